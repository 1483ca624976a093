namespace Tarnwick.Game;

/// <summary>One slot, with a view for each of its states. All views start hidden.</summary>
internal static class SlotTemplate
{
    private const int StackHeight = 10;

    // A coin lifted from the slot in front rises over the near third of this one, so the signs keep above it.
    private const float ButtonY = -0.3f;
    private const float PictureY = 0.45f;

    /// <summary>Signs lie flat on the tray and are stretched by this, so that they look upright from the camera.</summary>
    private const float Stretch = 1.22f;

    // Signs are drawn before the effects that play over them.
    private const int PlateOrder = -4;
    private const int PrintOrder = -3;

    /// <summary>
    /// Kept free between a button's caption and its ends, in ems: a word keeps the room that the short English "Free" leaves, and a
    /// price or a time, which fills its button in English, as much as it keeps there.
    /// </summary>
    private const float WordMargin = 0.4f;

    private const float FigureMargin = 0.2f;

    /// <summary>A length of time, which may end on a unit's low full stop beside the pill's rounded end, keeps a little more.</summary>
    private const float TimeMargin = 0.36f;

    private static readonly Color Cream = Color.Hex(0xffe2ae);
    private static readonly Color Engraved = Color.Hex(0x2f170a);

    // The collider is shorter than the well: seen from the camera, its height makes up the rest.
    private static readonly Vector3 ColliderSize = new(TrayShape.Cell.X, 1.1f, 2.6f);

    public static SceneObject Build(int index, TrayLook look)
    {
        var start = new SceneObject("StartCoins").At(0, 0, (StackHeight - 1) * CoinShape.Step / 2);
        var slot = new Slot
        {
            Index = index,
            StartCoinsPoint = start.Transform,
            CoinsStep = CoinShape.Step,
            LockedStateView = Closed("Locked", look, Picture(Glyph.Lock, 0.55f, 0, look.Engraving)),
            OpenedStateView = View("Opened"),
            FreeStateView = Closed(
                "Free",
                look,
                Picture(Art.Glow, 1.15f, PictureY, Palette.Gold.WithAlpha(0.55f), PlateOrder),
                Picture(Glyph.Plus, 0.66f, PictureY).With(new Throb { Swell = 0.1f }),
                Button("green", Text(0.29f, Tone.GoOn.Deep, out _).With(new LocalizedWorldTextLabel("ui_free")), WordMargin)),
            PurchaseableStateView = Closed(
                "Purchaseable",
                look,
                Picture(Glyph.Lock, 0.48f, 0.88f, Cream),
                Text(0.33f, Engraved, out _, maxWidth: 1.2f).At(0, 0.5f, 0).With(new LocalizedWorldTextLabel("game_slot_lid_level")),
                Text(0.34f, Engraved, out var level).At(0, 0.17f, 0),
                Button("green", Text(0.3f, Tone.GoOn.Deep, out var price), FigureMargin)),
            OpenAtPlayerLevelLabel = level,
            PriceLabel = price,
            RentLockedStateView = Closed(
                "RentLocked",
                look,
                Picture(Art.Clock, 0.8f, PictureY),
                // The time hugs its pill, which may reach over the wells' divider, so that a language's longer unit, as German
                // "60 Sek.", keeps its size and the room that English keeps.
                Button("blue", Text(0.3f, Tone.Neutral.Deep, out _).With(new LocalizedWorldTextLabel(), out var rentTime), TimeMargin,
                    TrayShape.Cell.X, isHugging: true),
                Badge(out var rentsCount).At(0.31f, PictureY + 0.39f, 0).As(out var rentsCountRoot)),
            LocalizedRentTimeLabel = rentTime,
            RentsCountRootView = rentsCountRoot,
            RentsCountLabel = rentsCount,
            RentOpenedStateView = View("RentOpened", Halo(Tone.Neutral.Light), Countdown(out var timeLeft)),
            RentTimeLeftLabel = timeLeft,
            CompletedStateView = Closed("Completed", look, Picture(Art.Done, 0.85f, 0).As(out var completedIcon)),
            CompletedIcon = completedIcon,
            MergeReadyView = View("MergeReady", Halo(Color.Hex(0xffe770)).With(new Throb { Dimming = 0.4f })),
            TutorialStateView = View("Tutorial", Halo(Color.White).With(new Throb { Dimming = 0.6f })),
            ForcedSelectedSlotView = View("ForcedSelected", Halo(Tone.Booster.Light)),
        };

        var provider = new SlotProvider(slot);
        return new SceneObject($"Slot{index}")
            .With(new BoxCollider { Size = ColliderSize })
            .OnLayer(Layers.TapObject)
            .Holding(
                start, slot.LockedStateView, slot.OpenedStateView, slot.FreeStateView, slot.PurchaseableStateView, slot.RentLockedStateView,
                slot.RentOpenedStateView, slot.CompletedStateView, slot.MergeReadyView, slot.TutorialStateView, slot.ForcedSelectedSlotView)
            .Holding(new SceneObject("Shadow").Turned(90, 0, 0).With(new StackShadow(provider)))
            .Providing(new TransformableProvider())
            .Providing(provider);
    }

    private static SceneObject View(string name, params SceneObject[] signs) =>
        new SceneObject(name).Inactive().Holding(
            new SceneObject("Signs").At(0, 0.02f, 0).Turned(90, 0, 0).Scaled(1, Stretch, 1).Holding(signs));

    private static SceneObject Closed(string name, TrayLook look, params SceneObject[] signs) =>
        View(name, signs).With(new MeshRenderer(look.Lid, TrayLook.Paint));

    private static SceneObject Picture(Sprite sprite, float size, float y, Color? tint = null, int order = PrintOrder) =>
        new SceneObject("Picture").At(0, y, 0).With(new WorldSprite(sprite, size) { Tint = tint ?? Color.White, SortingOrder = order });

    /// <param name="maxWidth">A word on the lid itself may use more of it than a caption on a button.</param>
    private static SceneObject Text(float size, Color outline, out WorldText label, int order = PrintOrder, float maxWidth = 1.05f) =>
        new SceneObject("Text").With(new WorldText(size: size) { Look = TextLook.Outlined(outline), MaxWidth = maxWidth, SortingOrder = order },
            out label);

    /// <param name="widest">A caption that needs more room widens its button up to this, the width of the well that it lies over.</param>
    /// <param name="margin">Kept free between the caption and the button's ends, in ems.</param>
    /// <param name="isHugging">A short caption narrows its button below the art's own width.</param>
    private static SceneObject Button(string colour, SceneObject caption, float margin, float? widest = null, bool isHugging = false)
    {
        var text = caption.Get<WorldText>();
        text.SideMargin = margin;
        return new SceneObject("Button")
            .At(0, ButtonY, 0)
            .With(new WorldSprite($"board/button_{colour}", 1.06f, 0.6f) { SortingOrder = PlateOrder })
            .With(new CaptionButton(text, widest ?? TrayShape.Well.X, isHugging))
            .Holding(caption.At(0, 0.04f, 0));
    }

    private static SceneObject Badge(out WorldText count) =>
        Picture("board/badge", 0.44f, 0, order: PrintOrder + 1).Holding(Text(0.25f, Tone.Danger.Deep, out count, PrintOrder + 2));

    private static SceneObject Halo(Color color) =>
        new SceneObject("Halo").With(new WorldSprite("board/halo", 1.7f, 3.62f / Stretch) { Tint = color, SortingOrder = PlateOrder });

    private const float TagScale = 0.68f;

    // On the well's near lip, a little inside it: lower, it touches a full stack of the slot in front.
    private const float CountdownY = -1.2f;

    /// <summary>The countdown's tag may grow to the well's width, at its own scale.</summary>
    private static readonly float TagWidest = TrayShape.Well.X / TagScale;

    // It hangs in front of even a full stack of its own.
    private static SceneObject Countdown(out WorldText seconds)
    {
        var tag = Button("blue", Text(0.4f, Tone.Neutral.Deep, out seconds), FigureMargin, TagWidest).At(0, CountdownY, 0).Scaled(TagScale);
        foreach (var renderer in tag.FindAllInTree<Renderer>(includeInactive: true))
            renderer.IsAlwaysOnTop = true;
        return tag;
    }
}
