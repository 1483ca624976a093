namespace Tarnwick.Publisher;

/// <summary>The ways out of the game and onto the web.</summary>
public interface IPages
{
    void ShowRateApp();

    /// <param name="message">What the player wants to say, if the game knows it already.</param>
    void OpenSupport(string message);

    void OpenLink(string address);
}
