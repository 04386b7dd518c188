namespace Jingqi.Server.Growth;

/// <summary>A general in a player's service. No roster holds a general twice, so the id of his kind is his id too.</summary>
public sealed record General
{
    /// <summary>The fragments or souls that make a general or a star, and the fragments that a duplicate turns into.</summary>
    public const int FragmentsEach = 10;

    public int Id { get; init; }

    public int Grade { get; set; }

    public int Star { get; set; }

    /// <summary>At most one piece for each slot, in the order of the slots.</summary>
    public List<Piece> Worn { get; init; } = [];
}
