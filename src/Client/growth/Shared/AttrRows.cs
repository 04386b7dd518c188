namespace Game;

/// <summary>The four rows of refined attributes under <paramref name="root"/>, each a name and a bar.</summary>
public sealed class AttrRows(Transform root)
{
    private const int RowCount = 4;

    /// <summary>Shows the first four attributes and hides the rows that are left over.</summary>
    public void Show(IReadOnlyList<UserEquipRandomAttr>? attributes)
    {
        for (var row = 1; row <= RowCount; row++)
        {
            var attribute = attributes?.ElementAtOrDefault(row - 1);
            var (name, bar) = (root.Get<Label>($"Attr{row}"), root.Get<Slider>($"Attr{row}Slider"));
            name.Transform.SetActive(attribute is not null);
            bar.Transform.SetActive(attribute is not null);
            if (attribute is not null)
            {
                (name.Text, bar.MaxValue, bar.Value) = (attribute.attrName, attribute.maxVal, attribute.attrVal);
                bar.Transform.SetText("Text", "+" + attribute.fixedVal);
            }
        }
    }
}
