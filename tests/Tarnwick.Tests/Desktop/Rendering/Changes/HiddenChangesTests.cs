/*
 * Checks which areas Repaint.Between reports when drawing steps change beneath or beside an opaque
 * panel, and how Damage.Outside trims a box by a cover. The first two tests draw a glow and a
 * panel as steps, compare two such lists and expect exact areas. The last tests the trimming
 * alone, with plain numbers. Both rest on one rule: what is left over must be a single rectangle,
 * or the whole box stays.
 */
using SkiaSharp;
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>
/// A step that changes under a later one that leaves its pixels wholly opaque changes nothing that shows, as the home screen's glows
/// under an offer's panel: it repaints only what reaches past the panel. A panel laid before it hides nothing, and a panel that
/// changes, comes or goes repaints all that it covers itself.
/// </summary>
public sealed class HiddenChangesTests
{
    private const int Side = 200;

    private static readonly SKRect Panel = new(40, 40, 160, 160);

    /// <summary>
    /// The glow runs from 120 to 190 and the panel ends at 160, so past the right one strip
    /// remains. Past two sides the glow also starts at 20, before the panel's 40; the remainder is
    /// L-shaped, so the whole glow is repainted.
    /// </summary>
    public static TheoryData<string, SKRect, SKRect, string> Cases => new()
    {
        { "under", new SKRect(60, 60, 100, 100), Panel, "none" },
        { "past the right", new SKRect(120, 60, 190, 100), Panel, "right of the panel" },
        { "past two sides", new SKRect(120, 20, 190, 100), Panel, "whole" },
        { "panel first", new SKRect(60, 60, 100, 100), Panel, "whole" },
        { "panel moved", new SKRect(60, 60, 100, 100), new SKRect(45, 40, 165, 160), "the panel" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_change_repaints_only_what_no_later_opaque_step_hides(string placement, SKRect glow, SKRect panelNow, string expected)
    {
        using var run = new HeadlessEngine(new HeadlessOptions { Window = (Side, Side) });
        using var sketch = new CanvasSketch();
        var panelFirst = placement == "panel first";
        var before = Steps(sketch, glow, Panel, new Color(1, 0.8f, 0.2f, 0.5f), panelFirst);
        // Only the left edge moves, inwards by 2, and the tint changes. The old area therefore
        // still covers the new one, and the expectations can use it alone.
        var now = Steps(sketch, glow with { Left = glow.Left + 2 }, panelNow, new Color(1, 0.9f, 0.3f, 0.6f), panelFirst);
        // Steps lie in drawing order, so the glow's index is 1 when the panel comes first, and 0
        // otherwise.
        var (glowArea, panelSolid) = (before[panelFirst ? 1 : 0].Area, now[panelFirst ? 0 : 1].Solid);

        var changes = new Regions();
        Repaint.Between<CanvasStep>(before, now, changes);

        // Without a solid part the panel could hide nothing, and the strip expected below would
        // have no edge to start from.
        Assert.False(panelSolid.IsEmpty);
        // A moved panel falls to the last case: its old and new areas joined, from about 40 to 165
        // across, which take in the glow as well.
        Damage[] wanted = expected switch
        {
            "none" => [],
            "right of the panel" => [glowArea with { Left = panelSolid.Right }],
            "whole" => [glowArea],
            _ => [before[1].Area.Union(now[1].Area)],
        };
        Assert.Equal(wanted, changes.All);
    }

    [Fact]
    public void A_step_that_comes_under_a_panel_adds_nothing_and_a_panel_that_goes_repaints_what_it_hid()
    {
        using var run = new HeadlessEngine(new HeadlessOptions { Window = (Side, Side) });
        using var sketch = new CanvasSketch();
        var glow = new SKRect(60, 60, 100, 100);
        var tint = new Color(1, 0.8f, 0.2f, 0.5f);
        var withPanel = Steps(sketch, glow, Panel, tint, panelFirst: false);
        // Starts the same sketch over for a list with the panel only; the earlier steps were
        // already copied into an array.
        sketch.Begin();
        Brush.FillBox(sketch, SKMatrix.Identity, Panel, Color.White, greyness: 0);
        CanvasStep[] panelAlone = [.. sketch.Steps];

        var changes = new Regions();
        Repaint.Between<CanvasStep>(panelAlone, withPanel, changes);
        Assert.Empty(changes.All);

        // The same regions can be used again because they were just found empty, so what they hold
        // next comes from this comparison alone.
        Repaint.Between<CanvasStep>(withPanel, [withPanel[0]], changes);
        Assert.Equal([withPanel[1].Area], changes.All);
    }

    /// <summary>
    /// The box is 20 to 90 by 10 to 60. A cover from 0 to 40 across its full height leaves 40 to
    /// 90. One from 40 to 60 would leave two pieces, and one at a corner an L, so both leave the
    /// box whole.
    /// </summary>
    public static TheoryData<Damage, Damage> Covers => new()
    {
        // From each side across the box, in the middle, at a corner, apart, over it all, and an empty box.
        { new Damage(0, 0, 40, 100), new Damage(40, 10, 90, 60) },
        { new Damage(70, -5, 200, 100), new Damage(20, 10, 70, 60) },
        { new Damage(0, 0, 100, 30), new Damage(20, 30, 90, 60) },
        { new Damage(10, 50, 95, 90), new Damage(20, 10, 90, 50) },
        { new Damage(40, 0, 60, 100), new Damage(20, 10, 90, 60) },
        { new Damage(0, 0, 40, 30), new Damage(20, 10, 90, 60) },
        { new Damage(90, 0, 120, 100), new Damage(20, 10, 90, 60) },
        { new Damage(0, 0, 100, 100), Damage.None },
        { Damage.None, new Damage(20, 10, 90, 60) },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_cover_cuts_a_box_down_to_the_one_rectangle_that_it_leaves(Damage cover, Damage expected)
    {
        var box = new Damage(20, 10, 90, 60);
        Assert.Equal(expected, box.Outside(cover));
    }

    /// <summary>
    /// The order of the boxes is the order of the steps, on which the callers' indexes rely. The
    /// result is an array of its own, so two calls on one sketch can be compared.
    /// </summary>
    private static CanvasStep[] Steps(CanvasSketch sketch, SKRect glow, SKRect panel, Color tint, bool panelFirst)
    {
        sketch.Begin();
        foreach (var (box, color) in panelFirst ? [(panel, Color.White), (glow, tint)] : new[] { (glow, tint), (panel, Color.White) })
            Brush.FillBox(sketch, SKMatrix.Identity, box, color, greyness: 0);
        return sketch.Steps.ToArray();
    }
}
