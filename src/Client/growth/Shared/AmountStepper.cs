namespace Game;

/// <summary>An amount that four buttons raise and lower by one or ten, between two bounds.</summary>
public sealed class AmountStepper
{
    private readonly Label text;
    private readonly int min;
    private readonly int unit;

    /// <summary>The box shows the amount times <paramref name="unit"/>. The amount starts at <paramref name="min"/>.</summary>
    public AmountStepper(Transform input, int min = 0, int unit = 1)
    {
        (text, this.min, this.unit) = (input.Get<Label>("Text"), min, unit);
        foreach (var (button, step) in new[] { ("SubTen", -10), ("SubOne", -1), ("AddOne", 1), ("AddTen", 10) })
        {
            input.OnClick(button, () => Value += step);
        }
        Value = min;
    }

    /// <summary>Raised whenever the amount is set, also to what it was.</summary>
    public event Action<int>? Changed;

    public int Max { get; set; } = int.MaxValue;

    public int Value
    {
        get;
        set
        {
            field = Math.Max(min, Math.Min(value, Max));
            text.Text = $"{field * unit}";
            Changed?.Invoke(field);
        }
    }
}
