namespace Tarnwick.Engine;

/// <summary>The pictures that a text can show with a sprite tag. The game fills the sheet at start-up.</summary>
public static class InlineSprites
{
    private static readonly EngineLocal<Dictionary<int, Sprite>> Sheet = new(() => []);

    public static void Set(int index, Sprite sprite) => Sheet.Value[index] = sprite;

    public static Sprite? Find(int index) => Sheet.Value.GetValueOrDefault(index);
}
