/*
 * Makes a button for each chord it is given and passes the focus on to them. OnClickCallback must
 * be set before SetChordList, since each button takes the delegate as it is made.
 */
using Lounge.Platform;

namespace Lounge.Games.Guitar;

/// <summary>The row of chord buttons, one for each distinct chord of the song.</summary>
public sealed class ChordLayoutController : Component
{
    public required Template chordButtonPref;
    public Action<ChordData>? OnClickCallback;
    public List<ChordButtonController> chordButtonList = [];

    public void SetChordList(IReadOnlyList<ChordData> chords, bool clickEnable)
    {
        chordButtonList = [];
        try
        {
            Object.DestroyChildren();
        }
        catch (Exception failure)
        {
            Log.Error(failure, Object);
        }
        foreach (var chord in chords)
        {
            var button = chordButtonPref.Instantiate<ChordButtonController>(Object);
            button.SetChordData(chord);
            button.OnClickCallback = OnClickCallback;
            button.Object.Require<Button>().Interactable = clickEnable;
            chordButtonList.Add(button);
        }
    }

    public void SetFocusIndex(int index)
    {
        // Every button is told, not just the new one, because SetFocus dims in steps: going from
        // chord 2 to 3 leaves 2 half lit, and a second call with 3 makes 2 faint.
        foreach (var button in chordButtonList)
            button.SetFocus(button.chordData?.index == index);
    }
}
