/*
 * Runs one bottle as a state machine: from OnShelf through SwitchOptions to Idle, back and forth
 * between Idle and PourOut, and at last to Hide. OnTouch picks the next state, and ChangeState
 * tells the listeners before it does its own work. ShelfCtrl listens, and may change the state
 * again from inside that call. While pouring, a tween drives SetVolume, which tilts the bottle and
 * passes the share that is left to the pot.
 */
namespace Brimlow;

/// <summary>A bottle that goes from the shelf to the pot, where a tap starts and pauses its pouring.</summary>
public class IngredientItem : Component
{
    /// <summary>
    /// The parent at creation, to which the bottle returns for OnShelf and Hide.
    /// </summary>
    Node? _holder;
    Tween? _pouring;
    /// <summary>
    /// What is left to pour. It outlasts a pause, so that pouring goes on from where it stopped.
    /// </summary>
    float _curVolume;

    public event Action<IngredientState>? onChangeState;

    /// <summary>
    /// Lock comes first and is thus the state of a new bottle, so a first change to Lock does
    /// nothing.
    /// </summary>
    public enum IngredientState { Lock, SwitchOptions, OnShelf, Hide, Idle, PourOut }

    public required Image Icon { get; init; }

    /// <summary>The pouring place.</summary>
    public required Node Attachment { get; init; }

    public required PotCtrl PotCtrl { get; init; }

    /// <summary>The falling content, with a skin and an animation named after each bottle's picture.</summary>
    public required Puppet Anim { get; init; }

    public required Node FallPos { get; init; }
    public IngredientSO Info { get; private set; } = null!;
    public IngredientType Type => Info.Type;
    public IngredientState State { get; private set; }
    public Button Btn => Node.Require<Button>();

    public bool Init(IngredientSO data)
    {
        (Info, Icon.Picture) = (data, data.Icon);
        PotCtrl.SetIngredSprite(Type, data.Material);
        return true;
    }

    public virtual void OnTouch()
    {
        // Refills on leaving the shelf but not on a tap in Idle, which would undo a pause.
        if (State == IngredientState.OnShelf) _curVolume = Info.Volume;
        ChangeState(State switch
        {
            IngredientState.PourOut => IngredientState.Idle,
            IngredientState.Idle => IngredientState.PourOut,
            IngredientState.OnShelf => IngredientState.SwitchOptions,
            _ => State,
        });
    }

    public void ChangeState(IngredientState state)
    {
        if (state == State) return;
        State = state;
        // State is already set here, so listeners see the new value. If a type has one record,
        // ShelfCtrl answers SwitchOptions with Idle, and that inner call finishes all its work
        // before this one goes on.
        onChangeState?.Invoke(state);

        // A listener may have moved it on already.
        if (state != State) return;
        // Leaving PourOut by any way stops the tween, which is how a tap pauses the pouring.
        _pouring?.Cancel();
        Anim.Hide();
        if (state != IngredientState.SwitchOptions)
            Btn.Interactable = state is not (IngredientState.Lock or IngredientState.Hide);

        switch (state)
        {
            case IngredientState.OnShelf or IngredientState.Hide:
                StandOn(_holder ?? Node.Parent);
                this.Show(state == IngredientState.OnShelf);
                break;
            case IngredientState.Idle:
                // Pour may have put the open picture on, so the closed one is restored.
                Icon.Picture = Info.Icon;
                StandOn(Attachment);
                break;
            case IngredientState.PourOut:
                Pour();
                break;
        }

        Icon.SetNative(Icon.Picture);
    }

    protected override void OnCreate()
    {
        _holder = Node.Parent;
        Btn.Clicked += OnTouch;
    }

    /// <summary>
    /// Stops the tween but leaves State as it was.
    /// </summary>
    protected override void OnDisable() => _pouring?.Cancel();

    void StandOn(Node? place)
    {
        // The position and rotation are cleared after the move, so that they count from the new
        // parent.
        Node.SetParent(place);
        (Node.LocalPosition, Node.Rotation) = (Vector2.Zero, 0);
    }

    void Pour()
    {
        (Node.Rotation, Icon.Picture) = (Info.ToAngle, Info.IconOpen ?? Icon.Picture);
        FallPos.Holding(Anim.At(0, 0));
        Anim.Show();
        Anim.SetSkins(Info.Icon.Name);
        Anim.Play(Info.Icon.Name, loop: true);
        // The remaining volume is also the duration, which keeps the speed at one unit a second: a
        // bottle of 3 paused at 1.2 takes 1.2 seconds more.
        _pouring = Tween.Value(this, _curVolume, 0, _curVolume, SetVolume).OnDone(() => ChangeState(IngredientState.Hide));
    }

    void SetVolume(float volume)
    {
        _curVolume = volume;
        // Falls from 1 to 0. With 1 left of 4 it is 0.25, a tilt three quarters of the way from
        // FromAngle to ToAngle.
        var left = volume / Info.Volume;
        Node.Rotation = float.Lerp(Info.ToAngle, Info.FromAngle, left);
        // Keeps the falling content upright whatever the rotation of its parents.
        Anim.Node.WorldRotation = 0;
        PotCtrl.SetIngredientVolume(Type, left);
    }
}
