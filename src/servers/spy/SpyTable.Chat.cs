namespace Lounge.Servers;

// Bots have no voices, so they give their clues as chat lines.
sealed partial class SpyTable
{
    const string NoticeColour = "#FFC845", NameColour = "#3ED6B5", ClueColour = "#FFF8F2";

    /// <summary>Bots start out vague, and this is how much likelier each round makes a clue that fits one word only.</summary>
    const double BoldnessPerRound = 0.35;

    static readonly string[] Evasions =
    [
        "我想说的被前面说完了", "大家应该都见过", "再说就太明显了", "我小时候就认识它", "反正我挺喜欢的", "我上周还见到过",
        "我觉得有人在跟着说", "别投我，我真是平民",
    ];

    readonly HashSet<string> cluesGiven = [];

    string NameOf(int seat) => $"{seat + 1}号 {Players[seat].Nickname}";

    void GiveClue(int seat)
    {
        var ownClues = WordOf(seat)?.Clues ?? [];
        string[][] preferences = Chance(round * BoldnessPerRound)
            ? [ownClues, pair.SharedClues, Evasions]
            : [pair.SharedClues, ownClues, Evasions];
        var unused = preferences.Select(clues => clues.Except(cluesGiven).ToArray()).FirstOrDefault(clues => clues.Length > 0);
        var clue = AnyOf(unused ?? Evasions);
        cluesGiven.Add(clue);
        Chat(($"{NameOf(seat)}：", NameColour), (clue, ClueColour));
    }

    void Announce(string notice) => Chat((notice, NoticeColour));

    void Chat(params (string Text, string Colour)[] pieces) =>
        Tell("SYSTEM_MESSAGE", new { message = pieces.Select(piece => new { str = piece.Text, color = piece.Colour }) });
}
