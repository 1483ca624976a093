namespace Tarnwick.Game;

/// <summary>A HUD element whose items can be presented as new features.</summary>
public interface IPreviewablesProvider
{
    IEnumerable<IPreviewable> GetPreviwables();
}
