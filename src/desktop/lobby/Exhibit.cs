using System.CommandLine;

namespace Lounge.Desktop;

/// <summary>A scene or game as the lobby offers it: its card, what a host does once it has started, and its part of the tour.</summary>
/// <param name="key">For <c>ChangeScene</c>, and the name of the card's picture.</param>
abstract class Exhibit(string key, string title, string blurb)
{
    public string Key => key;
    public string Title => title;
    public string Blurb => blurb;

    /// <summary>Ways to enter. With more than one the card asks; <c>./run KEY</c> takes the first.</summary>
    public virtual IReadOnlyList<string> Modes => [];

    /// <summary>Whether the scene sends "onSceneStart"; one that does not is given a moment to load.</summary>
    public virtual bool AnnouncesStart => true;

    /// <summary>The scene has started: seat its users or start its game, and fill the bar.</summary>
    public abstract void Begin(Visit visit);

    /// <summary>Opens the exhibit, plays a little as a person would, and takes screenshots.</summary>
    public abstract void Tour(TourGuide guide);
}

/// <summary>An authoring or developer scene, opened by <c>./run tool KEY</c> and not from a card.</summary>
abstract class Tool(string key, string sceneName, string blurb) : Exhibit(key, key, blurb)
{
    public string SceneName => sceneName;

    /// <summary>Options of its command, beyond the shared ones.</summary>
    public virtual IEnumerable<Option> Options => [];

    /// <summary>Hands the tool its settings, before its scene is loaded.</summary>
    /// <param name="given">None on the tour.</param>
    public virtual void Prepare(DesktopHost host, ParseResult? given) { }
}
