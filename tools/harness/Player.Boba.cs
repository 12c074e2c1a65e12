namespace Brimlow.Harness;

// The boba shift, from its how-to-play picture to its finish popup.
public partial class Player
{
    /// <summary>Waits for a customer whose cup is still empty, and reads the toppings off their order.</summary>
    public List<string> NextOrder()
    {
        WaitUntil(() => Sees("Order") && Sees("Cup") && !ToppingsIn("Cup").Any());
        return [.. ToppingsIn("Example")];
    }

    public IEnumerable<string> ToppingsIn(string cup) =>
        Find(cup).Require<CupOfBobaTea>().Topping.Where(layer => layer.Node.Active).Select(layer => layer.Picture!.Name);

    public void AddToppings(params IEnumerable<string> toppings)
    {
        foreach (var topping in toppings) Click($"{topping}Btn");
    }

    /// <summary>Fills the next customer's cup with anything but what they ordered.</summary>
    public void ServeWrongCup() =>
        AddToppings(NextOrder().Select(topping => topping == "topping-star" ? "topping-heart" : "topping-star"));

    /// <summary>From the how-to-play picture to the finish popup.</summary>
    public void WorkShift()
    {
        Click("HowToPlayPopup/StartBtn");
        ServeCups(PartTimeJobPanel.COUNT_MAX_CUSTOMERS);
        WaitFor(nameof(FinishPanel));
    }

    public void ServeCups(int count)
    {
        for (var i = 0; i < count; i++) AddToppings(NextOrder());
    }

    /// <summary>Takes the plain wages, and waits for home.</summary>
    public void TakeWages()
    {
        Click("FinishPanel/ClaimBtn");
        WaitFor(nameof(HomePanel));
    }
}
