namespace Tarnwick.Desktop;

/// <summary>
/// The boxes that a frame's canvas steps and cameras' layers leave wholly opaque. A change under such a box, painted before the
/// part that leaves it, does not show: that part hid those pixels in the last frame as well, or it changed and repaints all that it
/// covers itself. Over the home screen an offer's panel hides the sparkles, glows and badges that go on moving under it, and the
/// cushion and its coin the turning rays behind them.
/// </summary>
/// <remarks>A kept plane is painted where its own parts changed, whatever a higher plane hides, so that it holds what it shows
/// once that goes; only the frame leaves such a change out.</remarks>
public sealed partial class FrameRenderer
{
    // By the part that paints them, in the order of painting.
    private readonly List<(int Part, Damage Box)> hiding = [];
    private readonly List<Damage> partSolids = [];

    // A camera's layer and each kept plane are brought up to date where they changed, though the frame hides it all: a frame that
    // they were left out of would not be painted there again once what hides it goes.
    private bool HasHiddenChanges
    {
        get
        {
            foreach (var (world, _) in cameraChanges)
            {
                if (world.Count > 0)
                    return true;
            }

            for (var run = 0; run < runs.Count && runs.Count > 1; run++)
            {
                if (!runDamage[run].IsEmpty)
                    return true;
            }

            return false;
        }
    }

    // A layer's solid meshes are worked out only where they lie over a moving picture, as the home screen's cushion over its rays:
    // every coin on a board has a core, and their boxes would spare little.
    private void FindHiding()
    {
        hiding.Clear();
        for (var part = 0; part < parts.Count; part++)
        {
            partSolids.Clear();
            if (parts[part].Kind == FramePartKind.Canvases)
                canvases.AddSolids(CameraOf(parts[part]), parts[part].Steps, partSolids);
            else if (parts[part].Kind == FramePartKind.World && runs.Count > 1 && part >= runs[1])
                world.AddSolids(drawnCameras[parts[part].Camera], partSolids);
            foreach (var box in partSolids)
                hiding.Add((part, box));
        }
    }

    /// <summary>Adds the changes but where a part after the first given and before the second hides them.</summary>
    private void AddShown(Regions to, IReadOnlyList<Damage> changes, int after, int before = int.MaxValue)
    {
        var size = App.Display.WindowSize;
        for (var i = 0; i < changes.Count; i++)
        {
            var shown = changes[i].Within(size);
            foreach (var (part, box) in hiding)
            {
                if (part > after && part < before)
                    shown = shown.Outside(box);
            }

            to.Add(shown);
        }
    }

    // Where the camera's layer and its last canvases stand among the parts; past the last part where the camera paints none.
    private int LastPartOf(FramePartKind kind, int camera)
    {
        for (var part = parts.Count - 1; part >= 0; part--)
        {
            if (parts[part].Kind == kind && parts[part].Camera == camera)
                return part;
        }

        return int.MaxValue;
    }
}
