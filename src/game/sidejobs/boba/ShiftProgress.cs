namespace Brimlow;

/// <summary>The board that counts the right cups, in figures and in little cups.</summary>
public sealed class ShiftProgress : Component
{
    public required Label TextCountCustomer { get; init; }
    public required AnimText AnimText { get; init; }
    public required IReadOnlyList<Node> FullCups { get; init; }

    public void Display(int served)
    {
        TextCountCustomer.Text = $"{served}/{FullCups.Count}";
        foreach (var (index, cup) in FullCups.Index()) cup.Show(index < served);
    }
}
