namespace Tarnwick.Game;

/// <summary>Owns the HUD and drives its elements. It lives for the whole run; each mode's UI flow chooses what is shown.</summary>
public sealed partial class HudService : SceneComponent, IInitUiCamera, IInjectionTargetsProvider
{
    private const float NearPlaneDistance = 10;

    private readonly Dictionary<HudElementType, HudElement> hudElementsHashes = [];
    private readonly HashSet<object> overlayElements = [];
    private List<HudElement> hudElements = [];
    private bool isInited;

    public IReadOnlyList<HudElement> HudElements => hudElements;
    public List<IPreviewable> Previewables { get; } = [];

    /// <summary>Faces the gameplay camera, through the middle of the board.</summary>
    public Plane HudPlane { get; private set; }

    /// <summary>As <see cref="HudPlane"/>, but nearer to the camera.</summary>
    public Plane HudNearPlane { get; private set; }

    private Canvas RootCanvas => Object.Get<Canvas>();

    public void SetUiCamera(Camera camera) => RootCanvas.Camera = camera;

    public void Init()
    {
        hudElements = Object.FindAllInTree<HudElement>(includeInactive: true);
        foreach (var element in hudElements)
        {
            hudElementsHashes.Add(element.HudElementType, element);
            if (element is IPreviewable previewable)
                Previewables.Add(previewable);
            if (element is IPreviewablesProvider provider)
                Previewables.AddRange(provider.GetPreviwables());
        }

        PlacePlanes();
    }

    public IEnumerable<object> GetInjectionTargets() => hudElements;

    public void InitHudElements()
    {
        Object.SetActive(true);
        foreach (var element in hudElements)
        {
            element.Init();
            element.Object.SetActive(false);
        }

        Shared<UiService>.Get().RegisterTutorialButtonsUnder(Object);
        isInited = true;
    }

    /// <summary>The tutorial's locks and the canvas blockers stay as they are.</summary>
    public void ShutdownHudElements()
    {
        if (!isInited)
            return;

        foreach (var element in hudElements)
        {
            HideHudElement(element.HudElementType, isImmediately: true);
            element.Shutdown();
            element.ReleaseBindings();
            element.Sequence.Stop();
            element.Object.SetActive(false);
        }

        visibleHudElements.Clear();
        hudElementsInTransactionState.Clear();
        Object.SetActive(false);
        isInited = false;
    }

    /// <summary>For an element that this HUD is known to have, and of that class.</summary>
    public T GetHudElement<T>(HudElementType type)
        where T : class => (hudElementsHashes[type] as T)!;

    /// <summary>The HUD is off for as long as any blocker is left.</summary>
    public void DisableCanvas(object blocker)
    {
        overlayElements.Add(blocker);
        RootCanvas.IsEnabled = false;
    }

    public void EnableCanvas(object blocker)
    {
        overlayElements.Remove(blocker);
        RootCanvas.IsEnabled = overlayElements.Count == 0;
    }

    /// <summary>The HUD's share of the UI tick.</summary>
    public void UpdateFromEcs()
    {
        for (var i = 0; isInited && i < hudElements.Count; i++)
            hudElements[i].RunFromEcs();
    }

    protected override void OnFrame()
    {
        for (var i = 0; isInited && i < hudElements.Count; i++)
            hudElements[i].Run();
    }

    protected override void OnDisable() => hudElements.ForEach(element => element.Sequence.Stop());

    private void PlacePlanes()
    {
        var snapshot = Shared<RuntimeData>.Get().IsMainMenu ? CameraSnapshotType.Gameplay : CameraSnapshotType.GameplayAndWidgets;
        var angles = Shared<CameraData>.Get()[snapshot].Rotation;
        var normal = (Quaternion.Euler(angles.X, angles.Y, angles.Z) * -Vector3.Forward).Normalized;
        (HudPlane, HudNearPlane) = (new Plane(normal, 0), new Plane(normal, -NearPlaneDistance));
    }
}
