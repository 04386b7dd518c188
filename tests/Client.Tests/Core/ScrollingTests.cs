/*
 * Drags across a small scroll view and checks where its content ends up. Each test gets a fresh
 * canvas and view from the constructor, and positions run from 0 to 1 over the distance the
 * content can move.
 */
namespace Jingqi.Client.Tests.Core;

public sealed class ScrollingTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly Transform canvas = new SceneObject("Canvas").AddComponent<Canvas>().Transform;
    private readonly ScrollView view;

    /// <summary>A view whose content can move by 500 pixels.</summary>
    public ScrollingTests()
    {
        view = Add<ScrollView>("View", canvas, 250);
        (view.Content, view.Horizontal, view.Vertical) = (Add<Image>("Cell", view.Transform, 750).Transform, true, false);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(-30, 0)]
    [InlineData(-80, 0.5)]
    [InlineData(-400, 1)]
    public void A_paged_view_settles_on_the_page_that_the_drag_was_heading_for(float drag, float page)
    {
        var pages = view.SceneObject.AddComponent<CustomScrollRectHelper>();
        (pages.listPageValue, pages.smooting) = ([0, 0.5f, 1], 10);
        // A drag of -80 moves 80 / 500 = 0.16, which is nearer to 0 than to 0.5, yet it must
        // settle on 0.5; -30 gives only 0.06 and falls back.
        stage.Drag("View", new(drag, 0));
        stage.Run(2);
        Assert.Equal(page, view.HorizontalPosition, tolerance: 0.001f);
    }

    [Fact]
    public void Drags_are_passed_on_from_a_cell_and_from_outside()
    {
        view.Content!.SceneObject.AddComponent<DragEventDispatcher>();
        stage.Drag("View", new(-200, 0));
        // 200 / 500 = 0.4, with some room on either side.
        Assert.InRange(view.HorizontalPosition, 0.35, 0.45);
        Assert.True(view.Content.Get<Image>().IsTarget);

        // The cover lies outside the view, so only its DragScroll link can carry the second drag
        // on, from 0.4 to about 0.8.
        Add<DragScrollRect>("Cover", canvas, 250).DragScroll = view;
        stage.Drag("Cover", new(-200, 0));
        Assert.InRange(view.HorizontalPosition, 0.7, 0.9);
    }

    private static T Add<T>(string name, Transform parent, float width) where T : Component, new()
    {
        var added = new SceneObject(name, parent).AddComponent<T>();
        added.Transform.Size = new(width, 100);
        return added;
    }
}
