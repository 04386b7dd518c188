namespace Jingqi.Content.Art.Scenery;

/// <summary>Makes a define of each map plan, such as <c>Scenery.Level00</c>: ground, props, camera bounds and walkable area.</summary>
internal sealed class MapScenery : IContentSource
{
    private const float PixelsPerUnit = 200;
    private const int Columns = 2;

    /// <summary>Tiles reach this far under their neighbours, so that no seam opens at any zoom.</summary>
    private const float Overlap = 4;

    public static MapPlan[] Plans() =>
        [new CityMap(), new OutskirtsMap(), new MountainMap(), new RebelCampMap(), new FortMap(), new DrillGroundMap()];

    public void AddTo(ContentSet content)
    {
        var plans = Plans();
        var props = plans.SelectMany(plan => plan.Placed).Select(placed => placed.Prop).Append(Props.Barricade);
        foreach (var prop in props.DistinctBy(prop => prop.Name))
        {
            prop.AddTo(content);
        }
        foreach (var plan in plans)
        {
            content.Layout(Prop.Bundle, $"""
                <Define name="Scenery.{plan.Name}">
                  <Node name="Ground"><SortGroup layer="-10" />{Tiles(content, plan)}</Node>
                  <Node name="Props">{Each(plan.Placed, placed => Placed(plan, placed.Prop, placed.Foot, placed.Scale))}</Node>
                  <Node name="MapRigibody2d">
                    <PolygonCollider points="{World(plan, Rectangle(0, 0, plan.Size.X, plan.Size.Y))}" trigger="true" />
                  </Node>
                  <Node name="Walkable">
                    <WalkArea points="{World(plan, plan.Walkable)}" />
                    {Times(plan.Obstacles.Count, i => $"""<Obstacle name="Obstacle{i}" points="{World(plan, plan.Obstacles[i])}" />""")}
                  </Node>
                </Define>
                """);
        }
    }

    private static string Placed(MapPlan plan, Prop prop, Vector2 foot, float scale) =>
        prop.ToXml($"""name="{prop.Name}" pos="{World(plan, foot)}" scale="{scale:0.##}" color="{plan.Climate.Light}" """);

    private static string Tiles(ContentSet content, MapPlan plan)
    {
        var atlas = content.Atlas($"ground/{plan.Name.ToLowerInvariant()}", $"{plan.Name}Ground");
        var painting = plan.Ground.ToSvg();
        var size = plan.Size with { X = plan.Size.X / Columns };
        return Times(Columns, i =>
        {
            var corner = new Vector2(size.X * i, 0);
            var tile = new Picture(size.X + 2 * Overlap, size.Y + 2 * Overlap, painting) { Corner = corner - new Vector2(Overlap), Density = 1.25f };
            atlas.Add($"tile{i}", tile);
            return $"""<SpriteView name="Tile{i}" sprite="{atlas.Name}/tile{i}" pos="{World(plan, corner + size / 2)}" />""";
        });
    }

    private static string World(MapPlan plan, params Vector2[] points) => string.Join(' ', points.Select(point =>
        $"{(point.X - plan.Size.X / 2) / PixelsPerUnit:0.###},{(plan.Size.Y / 2 - point.Y) / PixelsPerUnit:0.###}"));
}
