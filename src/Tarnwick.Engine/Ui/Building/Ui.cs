namespace Tarnwick.Engine;

/// <summary>The nodes that interface templates are made of; <see cref="UiBuilder"/> places them.</summary>
public static class Ui
{
    /// <summary>An empty rectangle of 100 by 100, centred in its parent.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new UiRect()).Holding(children);

    public static SceneObject Node(Graphic graphic, params IEnumerable<SceneObject> children) =>
        Node(graphic.GetType().Name, children).With(graphic);

    /// <summary>Names the graphic for wiring.</summary>
    public static SceneObject Node<T>(T graphic, out T added, params IEnumerable<SceneObject> children)
        where T : Graphic => Node(added = graphic, children);

    public static SceneObject Picture(Sprite sprite, float size) => Picture(sprite, size, out _);

    public static SceneObject Picture(Sprite? sprite, float size, out Image image) => Node(new Image(sprite), out image).Sized(size);

    /// <summary>A root canvas that scales with the window and takes taps.</summary>
    public static SceneObject Screen(string name, Canvas canvas, params IEnumerable<SceneObject> children) =>
        Node(name, children)
            .Sized(CanvasScaler.DefaultResolution.X, CanvasScaler.DefaultResolution.Y)
            .With(new CanvasScaler())
            .With(canvas)
            .With(new Raycaster());

    /// <summary>A row as large as its content, until it is given a size.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Row", children).AsRow(spacing).FitContent();

    /// <summary>A column as large as its content, until it is given a size.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Column", children).AsColumn(spacing).FitContent();

    public static SceneObject Grid(int columns, Vector2 cellSize, float spacing, params IEnumerable<SceneObject> children) =>
        Node("Grid", children).With(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(spacing) }).FitContent();

    /// <summary>Empty room in a row or column.</summary>
    public static SceneObject Gap(float length) => Node("Gap").Sized(length);

    /// <summary>A clipped view on <paramref name="content"/>, which is made to span it across the direction of scrolling.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView view, Axis axis = Axis.Y)
    {
        if (axis == Axis.Y)
            content.Anchored(Anchor.Top).StretchedWide();
        else
            content.Anchored(Anchor.Left).StretchedTall();
        return Node("Scroll", content).Clipped().With(new ScrollView { Content = content.Rect, Axis = axis }, out view);
    }
}
