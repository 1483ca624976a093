namespace Tarnwick.Game;

/// <summary>
/// Shares a row of rewards' room among the amounts that it shows by what each needs at its full size, so that a long one, such as
/// a language's longer unit of time, takes room from the short ones beside it rather than shrink alone or break in two. Every
/// amount then shrinks alike, and no picture is squeezed below its own width.
/// </summary>
/// <param name="rooms">Each view's room as built; the shown ones share the sum of theirs, so the row keeps its width.</param>
/// <param name="gap">What an amount keeps free beside it, as the view was built with.</param>
/// <param name="rim">What an amount at either end of the row keeps free on each side beyond its gap, clear of the row's plate.</param>
public sealed class RewardRowRoom(float[] rooms, float gap, float rim) : SceneComponent
{
    public void ShareOut(RewardView[] views)
    {
        var shown = views.Index().Where(view => view.Item.Root.IsActiveSelf).ToList();
        var room = shown.Sum(view => rooms[view.Index]);
        // The amounts at the row's two ends need room for their rim as well.
        var rims = shown.Select((_, at) => at == 0 || at == shown.Count - 1 ? 2 * rim : 0).ToList();
        var needs = shown.Select((view, at) => view.Item.Label.PreferredWidth + gap + rims[at]).ToList();

        // A picture keeps its width; what the others need is scaled into the room that is left.
        var floors = shown.ConvertAll(view => view.Item.Image.Rect.Size.X);
        var held = new bool[shown.Count];
        float scale;
        do
        {
            var free = room - floors.Where((_, index) => held[index]).Sum();
            scale = free / needs.Where((_, index) => !held[index]).DefaultIfEmpty(1).Sum();
        }
        while (HoldNewFloors(needs, floors, held, scale));

        // An amount that shrinks keeps its gap and rim in ems of the size that it shrinks to, as the others keep theirs in English,
        // so that the room they leave goes to its letters.
        foreach (var (index, (_, view)) in shown.Index())
        {
            var (width, shrink) = held[index] ? (floors[index], 1) : (needs[index] * scale, MathF.Min(scale, 1));
            view.Root.Wide(width);
            view.Label.Object.Wide(width - (gap + rims[index]) * shrink);
        }
    }

    private static bool HoldNewFloors(List<float> needs, List<float> floors, bool[] held, float scale)
    {
        var changed = false;
        for (var index = 0; index < needs.Count; index++)
        {
            if (!held[index] && needs[index] * scale < floors[index])
                changed = held[index] = true;
        }

        return changed;
    }
}
