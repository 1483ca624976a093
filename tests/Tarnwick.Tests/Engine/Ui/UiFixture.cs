/*
 * Gives the interface tests a headless engine, a camera and helpers to show screens and tap them.
 * Show puts a canvas for UiCamera into the first scene, NewButton makes buttons that write their
 * names to Clicks, and TapAt reads that list back.
 */
namespace Tarnwick.Tests;

/// <summary>An engine with an interface camera that stands askew, so that no conversion is right by luck.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the engine already exists when the scene is
    /// used.
    /// </summary>
    protected UiFixture() => Scene.First.Add(new SceneObject("UiCamera").At(40, 7, -3).Turned(50, 20, 0).With(UiCamera));

    /// <summary>
    /// Read anew on each use, so it follows a resize.
    /// </summary>
    protected static Vector2 Middle => App.Display.Size / 2;

    protected HeadlessEngine Game { get; } = new();
    protected Camera UiCamera { get; } = new() { Depth = 10, FieldOfView = 30 };
    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected Canvas Show(params SceneObject[] children) => Show(0, children);

    protected Canvas Show(int order, params SceneObject[] children) =>
        Scene.First.Add(Ui.Screen("Screen", new Canvas { Camera = UiCamera, SortingOrder = order }, children)).Get<Canvas>();

    protected SceneObject NewButton(string name) => NewButton(name, out _);

    protected SceneObject NewButton(string name, out Button button)
    {
        var node = Ui.Node(new Image()).Named(name).Sized(200).With(new Button(), out button);
        button.Clicked += () => Clicks.Add(name);
        return node;
    }

    /// <summary>Who answered, if anyone.</summary>
    protected string? TapAt(Vector2 screen)
    {
        // Old clicks must go first, as SingleOrDefault throws if more than one button has
        // answered.
        Clicks.Clear();
        Game.Finger.Tap(screen);
        return Clicks.SingleOrDefault();
    }
}
