/*
 * Coordinates the bottles so that one at a time leaves the shelf. Each bottle reports its state
 * changes to OnChangeState, which locks the others, offers a choice of content, moves the hand,
 * and frees the rest once a bottle is empty. These handlers call ChangeState on bottles in turn,
 * so calls nest and the order of steps matters. OnEnable puts every bottle back on the shelf for a
 * new round.
 */
using static Brimlow.IngredientItem;

namespace Brimlow;

/// <summary>The screen on which the shelf's bottles are emptied into the pot, one at a time and in any order.</summary>
public sealed class ShelfCtrl : AnimatedPanel
{
    public required IReadOnlyList<IngredientItem> Ingredients { get; init; }

    /// <summary>What the bottles can hold. Where a type has several records, the player chooses.</summary>
    public required List<IngredientSO> Stock { get; init; }

    public required IngredientSelectionLayout Selection { get; init; }
    public required Node Hand { get; init; }
    public required Particles Sparkles { get; init; }
    public required Sound PourSound { get; init; }
    public required Sound EmptySound { get; init; }

    /// <summary>
    /// Evaluated anew at each use, so it reflects the states at that moment.
    /// </summary>
    IEnumerable<IngredientItem> Unused => Ingredients.Where(bottle => bottle.State != IngredientState.Hide);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var bottle in Ingredients) bottle.onChangeState += state => OnChangeState(bottle, state);
    }

    protected override void OnEnable()
    {
        Selection.Hide();
        foreach (var bottle in Ingredients)
        {
            // Puts the bottle's icon and its picture in the pot back to those of its current
            // record, before it returns to the shelf.
            bottle.Init(bottle.Info);
            bottle.ChangeState(IngredientState.OnShelf);
        }

        PointAt(Ingredients[0]);
    }

    void OnChangeState(IngredientItem bottle, IngredientState state)
    {
        switch (state)
        {
            case IngredientState.SwitchOptions:
                // The others are locked before TakeDown, which may move this bottle on to Idle at
                // once.
                foreach (var other in Unused.Except([bottle])) other.ChangeState(IngredientState.Lock);
                TakeDown(bottle);
                break;
            case IngredientState.Idle:
                PointAt(bottle);
                bottle.SpringFrom(new(0.6f));
                break;
            case IngredientState.PourOut:
                PointAt(null);
                AudioManager.Instance.PlaySoundEffect(PourSound);
                break;
            case IngredientState.Hide:
                // The empty bottle's state is already Hide, so it isn't among these. When the last
                // one is emptied nothing is left, and PointAt gets null and hides the hand.
                foreach (var other in Unused) other.ChangeState(IngredientState.OnShelf);
                PointAt(Unused.FirstOrDefault());
                Sparkles.Play();
                AudioManager.Instance.PlaySoundEffect(EmptySound);
                break;
        }
    }

    void TakeDown(IngredientItem bottle)
    {
        var options = Stock.FindAll(ingredient => ingredient.Type == bottle.Type);
        // With a single record there is nothing to choose, so the bottle is filled without opening
        // the picker.
        if (options is [var only])
        {
            Fill(only);
            return;
        }

        PointAt(null);
        Selection.Init(options, Fill);
        Selection.Show();

        void Fill(IngredientSO ingredient)
        {
            // The record must be set first, because Idle takes its picture from Info.
            bottle.Init(ingredient);
            bottle.ChangeState(IngredientState.Idle);
        }
    }

    /// <summary>
    /// There is one hand, which is moved into the bottle that it points at. Null just hides it.
    /// </summary>
    void PointAt(IngredientItem? bottle)
    {
        Hand.Hide();
        bottle?.Holding(Hand);
        Hand.Show(bottle is not null);
    }
}
