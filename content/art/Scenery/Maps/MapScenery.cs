namespace Jingqi.Content.Art.Scenery;

/// <summary>Makes a define of each map plan, such as <c>Scenery.Level00</c>: ground, props, camera bounds and walkable area.</summary>
internal sealed class MapScenery : IContentSource
{
    private const float PixelsPerUnit = 200;

    /// <summary>The ground is cut into tiles, so that entering a map decodes only what is in view.</summary>
    private const int Columns = 5, Rows = 3;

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
        var margin = new Vector2(Overlap);
        var ground = new Picture(plan.Size.X + 2 * Overlap, plan.Size.Y + 2 * Overlap, plan.Ground.ToSvg()) { Corner = -margin, Density = 1.25f };
        return Times(Columns * Rows, i =>
        {
            var (from, to) = (Joint(i % Columns, i / Columns), Joint(i % Columns + 1, i / Columns + 1));
            atlas.Add($"tile{i}", ground.Cut(from - margin, to - from + 2 * margin));
            return $"""<SpriteView name="Tile{i}" sprite="{atlas.Name}/tile{i}" pos="{World(plan, (from + to) / 2)}" />""";
        });

        // Four reference pixels are five baked ones, so tiles meet on whole pixels.
        Vector2 Joint(int column, int row) => Vector2.Round(plan.Size * new Vector2(column, row) / new Vector2(Columns, Rows) / 4) * 4;
    }

    private static string World(MapPlan plan, params Vector2[] points) => string.Join(' ', points.Select(point =>
        $"{(point.X - plan.Size.X / 2) / PixelsPerUnit:0.###},{(plan.Size.Y / 2 - point.Y) / PixelsPerUnit:0.###}"));
}
