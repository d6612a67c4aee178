/*
 * Presents one song per table. Open picks the song and announces it; at a watched table it also
 * reads the song's chart and hands it to Strum, which schedules the whole performance up front: a
 * press for each chord, then the exit that ends the table. Requests from the client change
 * nothing, since Handle is empty.
 */
namespace Lounge.Servers;

/// <summary>Guitar chords. A player needs only a song; for a watcher, a bot strums it through once and leaves.</summary>
sealed class GuitarTable(ITableLink link, TableSetup setup) : Table(link, setup)
{
    const int Init = 21001, Press = 21002, Exit = 21003;
    const double CountIn = 2, RingOut = 4;

    static readonly (string Title, string File)[] Songs = [("送别", "farewell"), ("小星星", "twinkle")];

    public override int EnterRequest => 11001;

    protected override int ChooseSeatCount() => 1;

    protected override void Open()
    {
        var (musicName, musicFile) = InRotation(Songs);
        Send(Init, new { musicName, musicFile, chordType = 0, startChordIndex = 0, startPlayIndex = 0 });
        if (Setup.IsWatching)
            Strum(Parse<Chart>(Setup.ReadResource($"vorn/pas/{musicFile}.txt")));
    }

    // A player's presses are for watchers, and a table that has a player has none.
    protected override void Handle(Frame request)
    {
    }

    /// <summary>
    /// A null chart or missing lists leave no chords, so the bot just exits after CountIn +
    /// RingOut, 6 seconds.
    /// </summary>
    void Strum(Chart? chart)
    {
        var words = (chart?.SentenceList ?? []).SelectMany(sentence => sentence.WordList ?? []);
        var chords = words.Where(word => word.ChodName is not null).ToList();
        var buttons = chords.Select(chord => chord.ChodName).Distinct().ToList();
        var seconds = CountIn;
        foreach (var (position, chord) in chords.Index())
        {
            var chordIndex = buttons.IndexOf(chord.ChodName);
            // Points one chord ahead and stops at the last: three chords give 1, 2, 2.
            var playIndex = Math.Min(position + 1, chords.Count - 1);
            // A ChodStart of 1500 ms sounds at 3.5 seconds; the last chord's time also sets the
            // exit below.
            seconds = CountIn + Math.Max(0, chord.ChodStart) / 1000.0;
            Meanwhile(seconds, () => Send(Press, new { chordIndex, playIndex }));
        }

        Next(seconds + RingOut, () =>
        {
            Send(Exit);
            End();
        });
    }

    sealed record Chart(Sentence[]? SentenceList);

    readonly record struct Sentence(Word[]? WordList);

    readonly record struct Word(int ChodStart, string? ChodName);
}
