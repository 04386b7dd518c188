namespace Jingqi.ContentBuilder;

/// <summary>Code under <c>content/</c> that makes art, sound or layouts. The builder finds and runs every one.</summary>
public interface IContentSource
{
    void AddTo(ContentSet content);
}
