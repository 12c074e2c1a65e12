namespace Brimlow;

public enum StateCustomer { happy, normal, sad }

/// <summary>The customers, who waddle in from the right and out to the left. None comes twice until all have come.</summary>
public sealed class CustomerJobParttime : Component
{
    const int Faces = 3;
    const float WalkLength = 1000;

    readonly List<int> _listIndex = [];
    int _currentIndexCustomer;
    Vector2 _rootPos;

    public required Image ImageCustomer { get; init; }

    /// <summary>Stands in for the customer who is leaving while the next comes in.</summary>
    public required Image CustomerClone { get; init; }

    /// <summary>Each customer's faces, in the order of <see cref="StateCustomer"/>.</summary>
    public required IReadOnlyList<Picture> SpriteCustomers { get; init; }

    /// <summary>The order, which shows only while a customer stands at the counter.</summary>
    public required Node FadeGroup { get; init; }

    /// <summary>Units in each fixed step.</summary>
    public required float SpeedMove { get; init; }

    /// <summary>The waddle, in degrees over time.</summary>
    public required Curve AnimationCurve { get; init; }

    /// <param name="isLastCustomer">One who is drawn when the shift is over, and never walks in.</param>
    public void ChangeCustomer(Action onArrival, bool isLastCustomer)
    {
        if (_listIndex.Count == 0) ResetData();
        SetPosRight();
        _currentIndexCustomer = App.Random.Pick(_listIndex);
        _listIndex.Remove(_currentIndexCustomer);
        SetStateCustomer(StateCustomer.normal);
        if (!isLastCustomer) MoveToCenter(onArrival);
    }

    public void MoveCustomerclone()
    {
        (CustomerClone.Picture, CustomerClone.Node.Position) = (ImageCustomer.Picture, _rootPos);
        CustomerClone.Show();
        Run(Walk(CustomerClone.Node, _rootPos.X - WalkLength, CustomerClone.Hide));
    }

    public void SetHappyOrSad(bool happy)
    {
        SetStateCustomer(happy ? StateCustomer.happy : StateCustomer.sad);
        ImageCustomer.Node.Require<SpringCtrl>().PlaySpring();
    }

    protected override void OnCreate() => _rootPos = ImageCustomer.Node.Position;

    protected override void OnEnable()
    {
        SetPosRight();
        CustomerClone.Hide();
    }

    void ResetData() => _listIndex.AddRange(Enumerable.Range(0, SpriteCustomers.Count / Faces));

    void SetStateCustomer(StateCustomer face) =>
        ImageCustomer.Picture = SpriteCustomers[(int)face + _currentIndexCustomer * Faces];

    void SetPosRight()
    {
        ImageCustomer.Node.Position = _rootPos + new Vector2(WalkLength, 0);
        ImageCustomer.Hide();
        FadeGroup.Hide();
    }

    void MoveToCenter(Action onArrival)
    {
        ImageCustomer.Show();
        Run(Walk(ImageCustomer.Node, _rootPos.X, onArrival + (() => FadeGroup.Show())));
    }

    float GetValueRotate() => AnimationCurve.At((float)App.Time.Now);

    IEnumerable<Wait> Walk(Node walker, float toX, Action onArrival)
    {
        while (walker.X > toX)
        {
            (walker.X, walker.Rotation) = (walker.X - SpeedMove, GetValueRotate());
            yield return Wait.FixedStep;
        }

        walker.Rotation = 0;
        onArrival();
    }
}
