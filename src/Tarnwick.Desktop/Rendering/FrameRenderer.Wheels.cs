using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// The wheels of rays among the moving pictures. Where a frame's moving pictures are all such wheels, one that has only turned
/// changes the frame only along the edges of its rays, and the frame lays its planes and its wheels through those strips alone.
/// </summary>
public sealed partial class FrameRenderer
{
    private readonly WheelCompositor compositor;

    // The strips that the turns changed, in window pixels, four corners each; and their boxes, which are shown anew.
    private readonly List<Vector2> strips = [];
    private readonly Regions stripBoxes = new();
    private readonly Regions shown = new();
    private readonly List<WheelPose> poses = [];

    // At most this many boxes of each plane cut the strips, of at least this many pixels.
    private const int MostSolids = 4;
    private const long SmallestSolid = 32 * 32;

    // Where each lifted wheel's strips end among them, and the planes' solid boxes, the lowest planes' first.
    private readonly List<int> stripEnds = [];
    private readonly List<(Damage Box, int Plane)> solids = [];
    private readonly List<Damage> found = [];

    private bool HasChanges => !damage.IsEmpty || strips.Count > 0;

    // Such a frame is laid in one pass, and its turning wheels are followed through their strips; found once the frame is taken down.
    private bool areWheels;

    private bool FindWheels()
    {
        if (lifted.Count is 0 or > WheelCompositor.MostWheels)
            return false;
        foreach (var part in lifted)
        {
            if (WheelOf(part, isWhole: true) is null)
                return false;
        }

        return true;
    }

    // What the window shows anew: the damage and the strips.
    private IReadOnlyList<Damage> Shown()
    {
        if (strips.Count == 0)
            return damage.All;
        shown.Clear();
        shown.Add(damage.All);
        foreach (var box in stripBoxes.All)
            shown.Add(box.Within(App.Display.WindowSize));
        return shown.All;
    }

    private (WheelPose Now, WheelPose? TurnedFrom, WheelPose? Painted)? WheelOf(FramePart part, bool isWhole) => part.Kind == FramePartKind.LiftedWorld
        ? world.LiftedWheel(drawnCameras[part.Camera], isWhole)
        : canvases.LiftedWheelOf(CameraOf(part), isWhole);

    /// <summary>Finds where the lifted pictures changed: the strips of each wheel that only turned, where all are wheels, and the
    /// areas of the rest. A wheel is painted within its circle, however the picture that it stands for reaches.</summary>
    private void AddLiftedChanges(bool isWhole)
    {
        var size = App.Display.WindowSize;
        foreach (var part in lifted)
        {
            var wheel = WheelOf(part, isWhole);
            var turnsAlone = !isWhole && areWheels && wheel is { TurnedFrom: { } before } && (before.Turn == wheel.Value.Now.Turn
                || WheelStrips.Add(before, wheel.Value.Now.Turn, strips, stripBoxes));
            stripEnds.Add(strips.Count);
            if (turnsAlone)
                continue;
            if (!isWhole && areWheels && wheel is { TurnedFrom: not null })
                damage.Add(Damage.Whole(size));

            var changes = LiftedChanges(part);
            if (!changes.IsEmpty && wheel is { Now: var shown })
            {
                changes = changes.Union(WheelStrips.Reach(shown));
                if (wheel.Value.Painted is { } painted)
                    changes = changes.Union(WheelStrips.Reach(painted));
            }

            damage.Add(changes.Within(size));
        }
    }

    private void ClearStrips()
    {
        strips.Clear();
        stripEnds.Clear();
        stripBoxes.Clear();
    }

    private void LayWheels(uint framebuffer)
    {
        poses.Clear();
        foreach (var part in lifted)
            poses.Add(WheelOf(part, isWhole: true)!.Value.Now);
        solids.Clear();
        var beneath = Damage.None;
        for (var run = 1; run < runs.Count; run++)
        {
            beneath = beneath.Union(WheelStrips.Reach(poses[run - 1]));
            AddSolids(run, beneath);
        }

        compositor.Lay(
            kept.Planes, CollectionsMarshal.AsSpan(poses), framebuffer, damage.All, strips, CollectionsMarshal.AsSpan(stripEnds),
            CollectionsMarshal.AsSpan(solids));
    }

    // The largest boxes that the plane's canvas steps and cameras' layers leave solid over the wheels beneath it: a box over none
    // spares nothing, and each cuts the triangles, as a small one costs more than it spares. What else the plane holds is laid over
    // them with its own opacity, which keeps a solid pixel solid.
    private void AddSolids(int run, Damage beneath)
    {
        found.Clear();
        var (first, next) = BoundsOf(run);
        foreach (var (part, box) in hiding)
        {
            if (part >= first && part < next)
                found.Add(box);
        }

        // The largest in turn, making no garbage.
        for (var taken = 0; taken < MostSolids; taken++)
        {
            var (largest, pixels) = (-1, SmallestSolid - 1);
            for (var i = 0; i < found.Count; i++)
            {
                if (found[i].Overlaps(beneath) && (long)found[i].Width * found[i].Height is var size && size > pixels)
                    (largest, pixels) = (i, size);
            }

            if (largest < 0)
                return;

            // A box within one taken would only cut the triangles more, as the coin's within an offer's panel.
            var box = found[largest];
            solids.Add((box, run));
            for (var i = 0; i < found.Count; i++)
            {
                if (box.Covers(found[i]))
                    found[i] = Damage.None;
            }
        }
    }
}
