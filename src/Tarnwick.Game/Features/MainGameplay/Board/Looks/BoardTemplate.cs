/*
 * Builds the board's scene object: two tables of different length, the slots, and the provider
 * that gives the game's logic access to them. Both tables are built at once with the short one
 * inactive, so changing the size only means switching between them.
 */
namespace Tarnwick.Game;

/// <summary>The tray with its fifteen slots.</summary>
internal static class BoardTemplate
{
    private static readonly Mesh FullShadow = TrayLook.Shadow(3);
    private static readonly Mesh ShortShadow = TrayLook.Shadow(2);
    private static readonly Material ShadowPaint = new() { IsUnlit = true, Blend = Blend.Transparent };

    public static SceneObject Build(TrayLook look)
    {
        // The list is needed because the slots are used twice below. A lazy query would build a
        // second set, and the board would point to entities that are not in the scene.
        var slots = Enumerable.Range(0, BoardData.SlotsCount)
            .Select(index => SlotTemplate.Build(index, look).At(BoardProvider.SlotPosition(index)))
            .ToList();
        return new SceneObject("Board")
            .Holding(Table(look.FullTable, FullShadow, 3).As(out var full))
            .Holding(Table(look.ShortTable, ShortShadow, 2).Inactive().As(out var small))
            .Holding(slots)
            .Providing(new TransformableProvider())
            .Providing(new BoardProvider(
                new Board { FullTable = full, ShortTable = small, SlotEntities = [.. slots.Select(slot => slot.Get<HybridEntity>())] }));
    }

    /// <summary>
    /// Centres the table between slot 0 and the last slot of its last row, so the short table sits
    /// over the first two rows only. The negative sorting order draws the shadow beneath the rest.
    /// </summary>
    private static SceneObject Table(Mesh table, Mesh shadow, int rows) => new SceneObject("Table")
        .At((BoardProvider.SlotPosition(0) + BoardProvider.SlotPosition(rows * TrayShape.Columns - 1)) / 2)
        .With(new MeshRenderer(table, TrayLook.Paint))
        .With(new MeshRenderer(shadow, ShadowPaint) { SortingOrder = -10 });
}
