namespace Tarnwick.Game;

public sealed partial class UiCollectCurrencyService
{
    private const float IconInterval = 0.05f;

    /// <summary>
    /// Flies up to <paramref name="count"/> icons that together add <paramref name="resultValue"/> to the amount which the counter shows.
    /// Callers freeze the counter before they credit the resource, and thaw it in <paramref name="onComplete"/>.
    /// </summary>
    /// <param name="start">A point of the interface's world; with <paramref name="isLocalPosition"/>, of the flight layer.</param>
    /// <param name="customOffset">The radius of the scatter, in the interface's world units also for a local start; 0 for the usual one.</param>
    public void FlyCurrency(ResourceType resourceType, int resultValue, int count, Vector3 start, Action? onComplete = null,
        bool isNeedStartOffset = false, float customOffset = 0, float startDelay = 0, float customScale = 1, float? customDuration = null,
        bool isLocalPosition = false, Easing? customEase = null)
    {
        if (count <= 0 || CounterOf(resourceType) is not { IsHidden: false } counter)
        {
            onComplete?.Invoke();
            return;
        }

        var kind = CollectFlowData.ConvertResourceToCollect(resourceType);
        var entry = data[kind];
        var icons = Math.Min(count, data.MaxCount);
        var share = icons == 1 ? resultValue : resultValue / (icons - 1);
        var goal = WorldToLocalPoint(counter.FlyTransform.Position);
        var (create, fly) = (Tween.Sequence(), Tween.Sequence());
        for (var i = 0; i < icons; i++)
        {
            // The last icon carries nothing: the completion adds what the shares leave over.
            var (delay, isLast) = (startDelay + IconInterval * i, i == icons - 1);
            var point = (isLocalPosition ? layer.Rect.TransformPoint(start) : start) + Scatter(isNeedStartOffset, customOffset);
            var icon = layer.TakeIcon(kind, WorldToLocalPoint(point));
            create.Insert(delay, Tween.Scale(icon, customScale, entry.StartScaleDuration));
            create.InsertCallback(delay, () => PlayEffect(data.GetSpawnEffect(kind), icon, counter));

            var way = Tween.AnchoredPosition(icon, goal, customDuration ?? DrawDuration(), customEase ?? data.CollectVelocityCurve);
            fly.Insert(delay + entry.DelayFlyValue, way.OnComplete(() =>
            {
                if (!isLast)
                    counter.ManualUpdate(share);
                PlayEffect(data.GetFinishEffect(kind), icon, counter);
                layer.ReturnIcon(icon);
            }));
        }

        Launch(counter, create, fly, onComplete, () => counter.ManualUpdate(resultValue - (icons - 1) * share));
    }

    /// <summary>As <see cref="FlyCurrency"/>, from a point of the board.</summary>
    public void FlyCurrencyFromWorldPosition(ResourceType resourceType, int resultValue, int count, Vector3 boardPoint,
        Action? onComplete = null, bool isNeedStartOffset = false, float customOffset = 0, float startDelay = 0, float customScale = 1,
        float? customDuration = null) =>
        FlyCurrency(resourceType, resultValue, count, WorldToAnchoredPosition(boardPoint).WithZ(), onComplete,
            isNeedStartOffset, customOffset, startDelay, customScale, customDuration, isLocalPosition: true);

    /// <summary>Flies icons that carry no value, from a point of the interface's world.</summary>
    public void FakeFlyCollected(UiCollectedType collectedType, int count, Vector3 start, Action? onComplete = null,
        bool isNeedStartOffset = false, float customOffset = 0, float startDelay = 0, ICollectedHudElement? flyTargetOverride = null)
    {
        if (count <= 0 || (flyTargetOverride ?? TargetOf(collectedType)) is not { } target)
        {
            onComplete?.Invoke();
            return;
        }

        var goal = WorldToLocalPoint(target.FlyTransform.Position);
        var (create, fly) = (Tween.Sequence(), Tween.Sequence());
        for (var i = 0; i < Math.Min(count, data.MaxCount); i++)
        {
            var delay = startDelay + IconInterval * i;
            var icon = layer.TakeIcon(collectedType, WorldToLocalPoint(start + Scatter(isNeedStartOffset, customOffset)));
            create.InsertCallback(delay, () =>
            {
                icon.LocalScale = Vector3.One;
                layer.PlayEffect(data.GetSpawnEffect(collectedType), icon.Position);
            });

            var way = Tween.AnchoredPosition(icon, goal, DrawDuration(), data.CollectVelocityCurve);
            fly.Insert(delay + data[collectedType].DelayFlyValue, way.OnComplete(() =>
            {
                Land(collectedType, target);
                layer.ReturnIcon(icon);
            }));
        }

        Launch(target, create, fly, onComplete);
    }

    /// <summary>Flies one booster from where <paramref name="iconRect"/> stands, and thaws its counter's purchase freeze.</summary>
    /// <param name="flyingRect">A view on the flight layer that flies in place of a plain icon. It is destroyed on arrival.</param>
    /// <returns>False when nothing flies; <paramref name="onComplete"/> has then run already.</returns>
    public bool FlySingleBooster(BoosterType boosterType, int count, UiRect iconRect, Action? onComplete = null, float startDelay = 0,
        UiRect? flyingRect = null)
    {
        var kind = GetCollectedBoosterType(boosterType);
        var target = TargetOf(kind);
        var counter = target as ICollectCurrencyHudElement;
        if (target is not { IsHidden: false })
        {
            counter?.ManualUpdate(count);
            onComplete?.Invoke();
            counter?.DisableFakeCounter(PurchaseFakeCounterSender);
            return false;
        }

        var flyer = flyingRect ?? layer.CopyIcon(kind, iconRect);
        PivotOn(flyer, iconRect.WorldCenter);

        var slot = target.FlyTransform as UiRect;
        var goal = WorldToLocalPoint(slot?.WorldCenter ?? target.FlyTransform.Position);
        var endScale = slot is not null && iconRect is { Width: > 0, Height: > 0 }
            ? MathF.Min(slot.Width / iconRect.Width, slot.Height / iconRect.Height)
            : 1;
        var duration = DrawDuration();
        var fly = Tween.Sequence()
            .Insert(startDelay, Tween.Scale(flyer, endScale, duration, Ease.InOutCubic))
            .Insert(startDelay, Tween.AnchoredPosition(flyer, goal, duration, Ease.InOutCubic).OnComplete(() =>
            {
                Land(kind, target);
                flyer.Object.Destroy();
            }));

        Launch(target, default, fly, onComplete + (() => DisableBoosterFakeCounter(PurchaseFakeCounterSender, boosterType)),
            () => counter?.ManualUpdate(count));
        return true;
    }

    private void Launch(ICollectedHudElement target, Tween create, Tween fly, Action? onComplete, Action? credit = null)
    {
        fly.OnComplete(() =>
        {
            credit?.Invoke();
            target.PlayCollectedAnimation();
            onComplete?.Invoke();
        });
        // A screen that opens while they fly covers them, as it covers the HUD that they fly to.
        layer.Sorting.Begin(isFirst: collectCurrencyProcesses.Count == 0);
        collectCurrencyProcesses.Add(new UiCollectCurrencyProcess(target, create, fly));
    }

    private void Land(UiCollectedType kind, ICollectedHudElement target)
    {
        target.PlayStepCollectedAnimation();
        PlayEffect(data.GetFinishEffect(kind), target.FlyTransform, target);
    }

    private void PlayEffect(string? effect, Transform at, ICollectedHudElement target)
    {
        if (!target.IsHidden)
            layer.PlayEffect(effect, at.Position);
    }

    // A whole view may fly, but it is its icon that must meet the target and that it shrinks around.
    private void PivotOn(UiRect flyer, Vector3 worldPoint)
    {
        var bounds = flyer.Bounds;
        var pivot = (flyer.InverseTransformPoint(worldPoint).XY - bounds.Min) / bounds.Size;
        (flyer.AnchorMin, flyer.AnchorMax, flyer.SizeDelta) = (Anchor.Center, Anchor.Center, bounds.Size);
        flyer.Pivot = float.IsFinite(pivot.X + pivot.Y) ? pivot : Anchor.Center;
        flyer.AnchoredPosition = WorldToLocalPoint(worldPoint);
        flyer.Object.MoveFirst();
    }

    private Vector3 Scatter(bool isNeeded, float customRadius) =>
        isNeeded ? (Rng.InsideUnitCircle() * (Mathf.Approximately(customRadius, 0) ? data.CreateOffset : customRadius)).WithZ() : default;

    private float DrawDuration() => Rng.Float(data.CollectDuration.Min, data.CollectDuration.Max);
}
