using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>An engine's canvases: their layout, and the one order in which they are drawn and tapped.</summary>
public sealed class CanvasSystem
{
    private readonly SceneGraph graph;
    private readonly List<Canvas> running = [];
    private readonly ConditionalWeakTable<Camera, DrawList> cameraLists = [];
    private readonly DrawList overlayList = new();
    private readonly List<DrawList> filledLists = [];
    private int? sortedVersion;

    internal CanvasSystem(SceneGraph graph) => this.graph = graph;

    /// <summary>How often a layout has run; it stands still while nothing changes.</summary>
    public int LayoutRuns => Layouts.Runs;

    internal LayoutQueue Layouts { get; } = new();

    /// <summary>
    /// What a camera shows, from back to front; for no camera, what is drawn over all cameras. Of equal orders the canvas that was
    /// enabled later is in front.
    /// </summary>
    public ListView<DrawItem> DrawListOf(Camera? camera)
    {
        if (IsOutOfOrder())
            Sort();
        return ListOf(camera).Items;
    }

    /// <summary>The foremost tap target at a screen point.</summary>
    public DrawItem? HitTest(Vector2 screen)
    {
        if (!App.Display.SafeArea.Contains(screen))
            return null;

        var hit = HitTest(screen, null);
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; hit is null && i >= 0; i--)
            hit = HitTest(screen, cameras[i]);
        return hit;
    }

    /// <summary>Fits the root canvases and runs the layouts that are due. Every frame does this before it is drawn.</summary>
    public void Refresh()
    {
        foreach (var canvas in running)
            canvas.Fit();
        Layouts.Flush();
    }

    // Owners set their orders every frame, and a sort that changes nothing is a frame's work in a large scene.
    internal static void SetSorting<T>(SceneComponent owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Resort(owner);
    }

    internal static void Resort(SceneComponent cause)
    {
        if (cause.IsRunning)
            GameEngine.Current.Canvases.sortedVersion = null;
    }

    internal void Add(Canvas canvas) => running.Add(canvas);

    internal void Remove(Canvas canvas) => running.Remove(canvas);

    private DrawItem? HitTest(Vector2 screen, Camera? camera)
    {
        var items = DrawListOf(camera);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].IsHitAt(screen, camera))
                return items[i];
        }

        return null;
    }

    private DrawList ListOf(Camera? camera) => camera is null ? overlayList : cameraLists.GetValue(camera, static _ => new DrawList());

    private bool IsOutOfOrder() => sortedVersion != graph.StructureVersion || filledLists.Exists(static list => list.IsOutOfOrder);

    private void Sort()
    {
        sortedVersion = graph.StructureVersion;
        foreach (var list in filledLists)
            list.Clear();
        filledLists.Clear();

        foreach (var canvas in running)
        {
            if (!canvas.IsRoot || canvas is { IsWorldSpace: true, ViewCamera: null })
                continue;

            var list = ListOf(canvas.ViewCamera);
            list.Add(canvas);
            if (!filledLists.Contains(list))
                filledLists.Add(list);
        }

        foreach (var list in filledLists)
            list.Sort();
    }
}
