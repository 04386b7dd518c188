/*
 * Pins how a push of the stick becomes a walking direction, and how that direction alone decides
 * the resting pose: UpRight and DownLeft rest as OtherFront, the other directions tried here as
 * Front.
 */
namespace Jingqi.Client.Tests.World;

public sealed class DirectionTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, Direction.UpRight, Direction.OtherFront)]
    [InlineData(-0.5f, 0.5f, Direction.UpLeft, Direction.Front)]
    [InlineData(0.5f, -0.5f, Direction.DownRight, Direction.Front)]
    [InlineData(-0.5f, -0.5f, Direction.DownLeft, Direction.OtherFront)]
    [InlineData(0.9f, 0.3f, Direction.Right, Direction.Front)]
    [InlineData(-0.3f, 0.9f, Direction.Up, Direction.Front)]
    [InlineData(0.1f, 0.25f, Direction.UpRight, Direction.OtherFront)]
    [InlineData(-0.1f, -0.25f, Direction.DownLeft, Direction.OtherFront)]
    public void A_push_walks_by_the_first_rule_that_holds_and_rests_facing_the_way_it_walked(float x, float y, int walking, int resting)
    {
        Assert.Equal((walking, resting), (Direction.Walking(x, y), Direction.IdleAfter(walking)));
    }

    /// <summary>
    /// Null means that no direction was found, not a default one: (0.1, 0.25) still walks UpRight,
    /// but (0.1, 0.1) tells nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0, 0.5f)]
    [InlineData(0.5f, 0.2f)]
    public void A_push_that_no_rule_tells_keeps_the_way_the_hero_faced(float x, float y) => Assert.Null(Direction.Walking(x, y));
}
