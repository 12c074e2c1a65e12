namespace Brimlow.Engine;

/// <summary>Takes a press on its node, or on a target below it that handles none, and the release that follows.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer);
}

/// <summary>Takes the moves of a held pointer that was pressed on its node or below it.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>Takes the moves of the pointer over its node, held or not.</summary>
public interface IMoveHandler
{
    void OnPointerMove(Pointer pointer);
}

/// <summary>Takes the wheel while the pointer is over its node. Notches are positive away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
