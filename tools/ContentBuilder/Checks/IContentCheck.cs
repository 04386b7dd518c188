namespace Jingqi.ContentBuilder;

/// <summary>A rule that the finished content must keep. The builder finds and runs every one.</summary>
public interface IContentCheck
{
    void Check(Catalogue catalogue);
}
