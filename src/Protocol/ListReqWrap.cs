namespace Jingqi.Protocol;

/// <summary>The form in which a list travels as one request parameter.</summary>
public sealed record ListReqWrap<T>
{
    public List<T>? list { get; set; }
}
