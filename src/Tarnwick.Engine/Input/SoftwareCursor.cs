namespace Tarnwick.Engine;

/// <summary>A picture in place of the system's pointer. It is part of the drawn frame, so a recording shows it.</summary>
public sealed class SoftwareCursor : SceneComponent
{
    private const float Side = 140;

    private readonly Image picture = new();

    /// <summary>Puts the cursor under <paramref name="parent"/>, or changes the one that is there.</summary>
    /// <param name="hotspot">The point that clicks, in canvas units from the picture's top left corner.</param>
    public static void Show(SceneObject parent, Sprite sprite, Vector2 hotspot)
    {
        var cursor = parent.FindInTree<SoftwareCursor>() ?? Create(parent);
        cursor.picture.Sprite = sprite;
        cursor.picture.Rect.Pivot = new Vector2(hotspot.X, Side - hotspot.Y) / Side;
    }

    protected override void OnEnable() => App.Display.ShowsPointer = false;

    protected override void OnDisable() => App.Display.ShowsPointer = true;

    protected override void OnLateFrame()
    {
        var pointer = GameEngine.Current.Input.Pointer;
        picture.Object.SetActive(pointer is not null);
        if (pointer is { } screen)
            picture.Rect.AnchoredPosition = this.Rect.ScreenToLocal(screen);
    }

    private static SoftwareCursor Create(SceneObject parent)
    {
        var cursor = new SoftwareCursor();
        parent.Holding(Ui.Screen("Cursor", new Canvas { SortingOrder = int.MaxValue }, Ui.Node(cursor.picture).Sized(Side)).With(cursor));
        return cursor;
    }
}
