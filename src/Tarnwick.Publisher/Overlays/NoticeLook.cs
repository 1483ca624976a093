namespace Tarnwick.Publisher;

/// <summary>What a notice of the offline SDK says, already in the player's language.</summary>
/// <param name="Detail">Empty, or what the call passed on, such as an address.</param>
/// <param name="Decline">The second button's caption, on a notice that offers to open a page; null on one that only informs.</param>
public sealed record NoticeWords(string Stamp, Sprite Picture, string Title, string Text, string Detail, string Accept, string? Decline);

/// <summary>
/// Builds a notice's card in the application's own look. <paramref name="first"/> opens the page, or only closes a notice that offers
/// none; <paramref name="second"/> declines, and is null when <see cref="NoticeWords.Decline"/> is.
/// </summary>
public delegate SceneObject NoticeLook(NoticeWords words, out Button first, out Button? second);
