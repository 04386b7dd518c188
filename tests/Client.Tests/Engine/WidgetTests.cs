/*
 * Drives the widgets as a player would, with taps, drags, keys and the wheel, and checks what they
 * report, what a hit test finds and what is drawn. Scenes come from Scene.Show, input goes through
 * the TestStage or Input, and DrawnLines turns the recorded glyphs back into text, so that
 * assertions can cover what is visible as well as what a widget stores.
 */
namespace Jingqi.Client.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_scroll_view_takes_drags_from_its_cells_and_hides_those_outside_it()
    {
        var cells = string.Concat(Enumerable.Range(1, 10)
            .Select(n => $"<Node name='Cell{n}' size='200,50'><Button /><Node name='Icon' size='40'><Image /></Node></Node>"));
        var scene = Scene.Show(
            $"<Node name='List' size='200,100'><ScrollView content='Items' />"
            + $"<Node name='Items' size='200,0'><ListLayout fitSize='true' />{cells}</Node></Node>");
        var clicked = new List<string>();
        Array.ForEach(scene.Get("List/Items").Children, cell => cell.OnClick("", () => clicked.Add(cell.Name)));

        stage.Tap("Cell2/Icon");
        // The view reaches 50 either way from the middle. Cell3 is laid out from -50 to -100, so
        // this point lies on it but outside the view, and must hit nothing.
        Assert.Null(HitTest.At(Scene.Pixel(0, -75)));
        stage.Drag("Cell1", new(0, 200));
        // Ten cells of 50 make 500, of which the view shows 100. That leaves 400 to scroll, and a
        // drag of 200 is half of it.
        Assert.Equal(0.5f, scene.Get<ScrollView>("List").VerticalPosition, 0.01f);

        Input.MovePointer(Scene.Pixel(0, 0));
        Input.TurnWheel(-100);
        stage.Step();
        // At the end of the list Cell10 fills the lower half of the view, from 0 to -50. An x of
        // 80 keeps clear of the icon, which reaches only 20 from the middle.
        Assert.Equal("Cell10", HitTest.At(Scene.Pixel(80, -25))?.Name);
        Assert.Equal(["Cell2"], clicked);
    }

    [Fact]
    public void A_covered_button_cannot_be_tapped()
    {
        Scene.Show("<Node name='Buy' size='100'><Button /></Node><Node name='Mask' stretch='0'><Image solid='true' /></Node>");
        Assert.Contains("Mask is in the way", Assert.Throws<HarnessException>(() => stage.Tap("Buy")).Message);
    }

    [Fact]
    public void Toggles_of_a_group_tell_only_of_changes()
    {
        var scene = Scene.Show(
            "<ToggleGroup /><Node name='A' size='50'><Toggle isOn='true' /></Node><Node name='B' size='50' pos='60,0'><Toggle /></Node>");
        var changes = new List<string>();
        Array.ForEach(scene.Children, tab => tab.Get<Toggle>().ValueChanged += isOn => changes.Add($"{tab.Name} {isOn}"));

        // A is on already and stays on when tapped, so it reports nothing; B's first tap turns A
        // off before B on, and its second changes nothing.
        Array.ForEach(["A", "B", "B"], stage.Tap);
        Assert.Equal(["A False", "B True"], changes);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_keeps_a_password_off_the_clipboard()
    {
        var scene = Scene.Show("""
            <Node name='Name' size='300,40'><InputField maxLength='6' /></Node>
            <Node name='Secret' size='300,40' pos='0,-50'><InputField password='true' submitButton='../Go' /></Node>
            <Node name='Go'><Button /></Node>
            """);
        var submitted = false;
        scene.OnClick("Go", () => submitted = true);

        stage.Type("Name", "常山𠮷");
        // The last character takes two UTF-16 units, and one Backspace has to remove both.
        stage.Press(Key.Backspace);
        stage.Press(Key.Left, shift: true);
        stage.Press(Key.Cut);
        Assert.Equal(("常", "山"), (stage.Text("Name"), stage.Host.Clipboard));

        stage.Host.Clipboard = "山\n赵子龙𠮷";
        stage.Press(Key.Paste);
        // The line break is dropped. The last character would bring the text to 7 UTF-16 units,
        // over the limit of 6, and is left out whole instead of being cut in half.
        Assert.Equal("常山赵子龙", stage.Text("Name"));

        stage.Press(Key.Tab);
        Input.Type("hunter2");
        Array.ForEach([Key.SelectAll, Key.Copy, Key.Enter], key => stage.Press(key));
        Assert.Equal(("hunter2", true), (stage.Text("Secret"), submitted));
        Assert.DoesNotContain("hunter2", stage.Host.Clipboard);
        Assert.DoesNotContain('h', string.Concat(DrawnLines()));
    }

    /// <summary>
    /// At size 20 a width of 80 holds four characters. A comma may not begin a line, so it takes
    /// the character before it along, and an opening bracket may not end one. Unknown tags are
    /// drawn as written even in rich text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", false, "一二三四|五六")]
    [InlineData("一二三四，五", false, "一二三|四，五")]
    [InlineData("一二三《四》", false, "一二三|《四》")]
    [InlineData("<color=\"yellow\"><b>一二</b></color>\n三", true, "一二|三")]
    [InlineData("<b>一", false, "<b>一")]
    [InlineData("<x>一", true, "<x>一")]
    public void Text_breaks_between_characters_and_reads_tags_only_when_rich(string text, bool rich, string lines)
    {
        var label = Scene.Show("<Node name='Text' size='80,200'><Label fontSize='20' /></Node>").Get<Label>("Text");
        (label.Text, label.Rich) = (text, rich);
        Assert.Equal(lines, string.Join('|', DrawnLines()));
    }

    private static IEnumerable<string> DrawnLines()
    {
        var frame = new DrawList();
        frame.Record();
        // M32 is the vertical shift of the glyph's matrix, so glyphs at one height form a line.
        // Groups keep the order in which they first appear, which is the order of drawing.
        return frame.Commands.ToArray().Where(command => command.IsGlyph).GroupBy(command => command.ToScreen.M32)
            .Select(line => string.Concat(line.Select(command => char.ConvertFromUtf32(command.Glyph.Character))));
    }
}
