namespace Quarnell.Engine.Ui;

/// <summary>Shows one of several options; a click opens a list of them all.</summary>
public sealed class Dropdown : Control
{
    private readonly List<SceneObject> rows = [];

    public List<string> Options { get; set; } = [];
    public Signal<int> Changed { get; } = new();
    public required Label Caption { get; init; }

    /// <summary>Active while the list is open.</summary>
    public required SceneObject List { get; init; }

    /// <summary>An inactive button with a label on it, copied beside itself for each option.</summary>
    public required SceneObject RowTemplate { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (index != field) Changed.Invoke(field = index);
        }
    }

    public void Close()
    {
        foreach (var row in rows) row.Destroy();
        rows.Clear();
        List.SetActive(false);
    }

    protected override void LateInFrame()
    {
        base.LateInFrame();
        Caption.Text = Value < Options.Count ? Options[Value] : "";
    }

    protected override void Activate()
    {
        Close();
        for (var i = 0; i < Options.Count; i++) rows.Add(AddRow(i));
        List.SetActive(true);
    }

    private SceneObject AddRow(int index)
    {
        var row = RowTemplate.Spawn(RowTemplate.Parent);
        row.Name = Options[index];
        row.SetActive(true);
        row.FindBelow<Label>()!.Text = Options[index];
        row.Get<Button>().Clicked.AddListener(() =>
        {
            Close();
            Value = index;
        });
        return row;
    }
}
