namespace Tarnwick.Game;

/// <summary>The words that say how a HUD element appears and where it sorts. They come after the element is added and placed.</summary>
public static class HudBuilder
{
    // Room for badges and shadows that stick out of an element's rectangle.
    private const float EdgeMargin = 260;

    extension(SceneObject self)
    {
        /// <summary>Sizes the node and pins it at a place of the <see cref="HudLayout"/>.</summary>
        public SceneObject Placed(HudPlace place) =>
            self.Sized(place.Size.X, place.Size.Y).Pinned(place.Anchor, place.Center.X, place.Center.Y);

        /// <summary>As <see cref="Placed"/>, with a second place for a board that lies lower under the win streak's row.</summary>
        public SceneObject Placed(HudPlace place, HudPlace besideStreak) =>
            self.Placed(place).With(new BesideStreakPlace { Usual = place, BesideStreak = besideStreak });

        /// <summary>Gives a wrapper that rises by the banner's height until ads are removed.</summary>
        public SceneObject AboveBanner() => Wrap(self).With(new UpgradesBannerLayout());

        public SceneObject Fading(bool isFast = false)
        {
            self.Get<HudElement>().AppearType = isFast ? HudElementAppearType.FastFade : HudElementAppearType.Fade;
            return self;
        }

        /// <summary>The element slides to its place from beyond an edge of the screen. Gives a wrapper with its slots.</summary>
        /// <param name="edge">A side, such as <see cref="Anchor.Top"/>.</param>
        /// <param name="alternativeShift">How far the alternative layout moves it.</param>
        public SceneObject SlidingFrom(Vector2 edge, Vector2? alternativeShift = null)
        {
            var element = self.Get<HudElement>();
            var wrapper = Wrap(self);
            element.AppearType = HudElementAppearType.Position;
            element.Slots = AddSlots(wrapper, self.Rect, edge, Vector2.Zero);
            if (alternativeShift is { } shift)
                element.AlternativeSlots = AddSlots(wrapper, self.Rect, edge, shift);
            return wrapper;
        }

        /// <summary>As <see cref="SlidingFrom"/>, for an element that appears with <see cref="HudElement.SlideByMode"/>.</summary>
        /// <param name="calendarShift">How far a calendar level moves it.</param>
        public SceneObject SlidingByModeFrom(Vector2 edge, Vector2 calendarShift = default)
        {
            var element = self.Get<HudElement>();
            var wrapper = self.SlidingFrom(edge);
            element.AppearType = HudElementAppearType.Custom;
            element.CalendarModeSlots = AddSlots(wrapper, self.Rect, edge, calendarShift);
            element.ApplyAnchorFromRectTransform(element.Slots.Hidden);
            return wrapper;
        }

        /// <summary>Gives a wrapper that sorts at one of the <see cref="UiOrder"/> values. A tutorial's lift leaves it intact.</summary>
        public SceneObject SortedAt(int order) =>
            Wrap(self).With(new Canvas { OverridesSorting = true, SortingOrder = order }).With(new Raycaster());
    }

    private static SceneObject Wrap(SceneObject content) => Ui.Node(content.Name, content).Stretched();

    private static HudSlots AddSlots(SceneObject wrapper, UiRect element, Vector2 edge, Vector2 shift)
    {
        var axis = edge.X == Anchor.Center.X ? Axis.Y : Axis.X;
        var isAtEdge = element.AnchorMin.Along(axis) == edge.Along(axis) && element.AnchorMax.Along(axis) == edge.Along(axis);
        var distance = isAtEdge
            ? MathF.Abs((element.AnchoredPosition + shift).Along(axis)) + element.SizeDelta.Along(axis) + EdgeMargin
            : CanvasScaler.DefaultResolution.Along(axis) + EdgeMargin;
        return new HudSlots(Slot("VisibleSlot", shift), Slot("HiddenSlot", shift + (edge - Anchor.Center) * 2 * distance));

        UiRect Slot(string name, Vector2 offset)
        {
            wrapper.Holding(Ui.Node(name).As(out var slot));
            HudSlots.CopyPlace(element, slot.Rect);
            slot.Rect.SizeDelta = element.SizeDelta;
            return slot.Shifted(offset.X, offset.Y).Rect;
        }
    }
}
