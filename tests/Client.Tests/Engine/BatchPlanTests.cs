/*
 * Checks how a batch plan groups quads by texture without changing what the screen shows: a quad
 * may join an earlier batch only if it overlaps nothing in the batches it would pass. Quads are
 * added in drawing order and the resulting batches are compared as text.
 */
using Jingqi.Engine.Desktop;

namespace Jingqi.Client.Tests.Engine;

public sealed class BatchPlanTests
{
    /// <summary>Each quad is a texture's letter and its area as "x y width height"; the plan reads as batches of quad numbers.</summary>
    [Theory]
    [InlineData("cells whose parts lie on three textures", "A 0 0 10 10, B 2 2 6 6, C 3 3 4 4, A 20 0 10 10, B 22 2 6 6, C 23 3 4 4", "A:0,3 B:1,4 C:2,5")]
    [InlineData("a part that would pass over one it overlaps", "A 0 0 10 10, B 5 5 10 10, A 8 8 10 10", "A:0 B:1 A:2")]
    [InlineData("an overlap further back holds too", "A 0 0 10 10, B 20 0 10 10, C 8 0 4 4, A 0 20 10 10, B 9 1 2 2", "A:0,3 B:1 C:2 B:4")]
    [InlineData("areas that only touch share no pixel", "A 0 0 10 10, B 10 0 10 10, A 20 0 10 10", "A:0,2 B:1")]
    public void A_quad_joins_an_earlier_batch_only_past_what_it_does_not_overlap(string what, string quads, string batches)
    {
        var plan = new BatchPlan<char>();
        foreach (var (quad, number) in quads.Split(", ").Select((quad, number) => (quad.Split(' '), number)))
        {
            var area = new Rect(float.Parse(quad[1]), float.Parse(quad[2]), float.Parse(quad[3]), float.Parse(quad[4]));
            // In the third case quad 3 overlaps nothing and goes back to A:0, while quad 4,
            // spanning 9 to 11 across, meets C at 8 to 12 and cannot reach B:1, so it opens a
            // second B batch.
            plan.Add(quad[0][0], number, area);
        }

        Assert.True(batches == Describe(plan), $"{what}: {Describe(plan)}");
    }

    /// <summary>A batch too crowded to compare each of its quads is taken to overlap whatever its span meets.</summary>
    [Fact]
    public void A_quad_never_passes_a_crowded_batch_over_one_it_overlaps()
    {
        // Has to stay above the number of quads that the plan still compares one by one, or the
        // test no longer reaches the crowded case.
        const int Crowd = 300;
        var plan = new BatchPlan<char>();
        plan.Add('A', 0, new Rect(0, 0, 10, 10));
        for (var i = 1; i <= Crowd; i++)
        {
            // Steps of 4 with a width of 3 keep these quads apart, and at y 20 they lie clear of
            // the first A.
            plan.Add('B', i, new Rect(i * 4, 20, 3, 3));
        }
        // Covers 400 to 410 across and so overlaps quads 100 to 102; joining A:0 would draw it
        // beneath them.
        plan.Add('A', Crowd + 1, new Rect(400, 20, 10, 10));

        Assert.Equal($"A:0 B:{string.Join(',', Enumerable.Range(1, Crowd))} A:{Crowd + 1}", Describe(plan));
    }

    [Fact]
    public void A_new_frame_starts_with_no_batches()
    {
        var plan = new BatchPlan<char>();
        plan.Add('A', 0, new Rect(0, 0, 10, 10));
        plan.Clear();
        plan.Add('B', 0, new Rect(0, 0, 10, 10));

        // Had the first quad survived Clear, the plan would read "A:0 B:0".
        Assert.Equal("B:0", Describe(plan));
    }

    private static string Describe(BatchPlan<char> plan) =>
        string.Join(' ', Enumerable.Range(0, plan.Count).Select(i => $"{plan[i].Kind}:{string.Join(',', plan[i].Quads)}"));
}
