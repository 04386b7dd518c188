namespace Jingqi.Engine;

/// <summary>Moves with its parent, but is drawn untinted at the next <see cref="RaisedLayer"/>, above whatever lies between.</summary>
public sealed class Raised : Component, IDrawnApart;

/// <summary>The place in a canvas's order at which the <see cref="Raised"/> objects before it are drawn.</summary>
public sealed class RaisedLayer : Visual
{
    protected internal override void Draw(DrawList list, in DrawState state) => list.DrawRaised();
}
