namespace Tarnwick.Game;

/// <summary>Makes the objects that carry a label, one a frame. They stay for the whole run.</summary>
public sealed class PreloadServices(string label) : InitOperation
{
    public override bool IsExpensive => true;
    public override bool IsAsync => true;

    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        foreach (var key in Assets.KeysWithLabel(label))
            yield return Wait.For(Assets.Instantiate(key));
    }
}
