namespace Jingqi.Engine;

/// <summary>The pointer in reference pixels from the middle of the screen, y up: the space of <see cref="Transform.Position"/> on a canvas.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta);

/// <summary>A component that takes pointer events. Each kind goes to the nearest object, from the one hit upwards, that takes it.</summary>
public interface IPointerHandler
{
    bool Listens => true;
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(Pointer pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(Pointer pointer) { }

    /// <summary>Also comes when a drag takes the pointer away to another object.</summary>
    void OnRelease(Pointer pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool inside);
}

public interface IDragHandler : IPointerHandler
{
    bool TakesDrags => true;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches scroll towards the top.</summary>
    void OnWheel(float notches);
}
