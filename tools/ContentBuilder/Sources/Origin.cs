namespace Jingqi.ContentBuilder;

/// <summary>The place in the sources that a problem is reported at.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => $"{File}({Line})";
}
