namespace Tarnwick.Engine;

/// <summary>The faint figure that repeats over a backdrop.</summary>
public enum BackdropPattern
{
    None,
    Rings,
    Diamonds,
    Planks,
}

/// <summary>A round gradient with a faint pattern.</summary>
public sealed record BackdropLook(Color Center, Color Edge, BackdropPattern Pattern = BackdropPattern.Rings)
{
    public static BackdropLook Default { get; } = new(Color.Hex(0x4a63c8), Color.Hex(0x1d2260));
}

/// <summary>Chooses what fills the whole window behind every camera. The one enabled last wins.</summary>
public sealed class Backdrop : SceneComponent
{
    private static readonly EngineLocal<List<Backdrop>> Running = new(() => []);

    public static BackdropLook Shown => Running.Value is [.., var last] ? last.Look : BackdropLook.Default;

    public BackdropLook Look { get; set; } = BackdropLook.Default;

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
