namespace Lounge.Baker.Emoji;

/// <summary>
/// The emoji that go into the atlas: those that people put in nicknames. Text is matched four, two or one UTF-16 units at a
/// time, so nothing of another length belongs here.
/// </summary>
static class EmojiChoice
{
    const int RegionalIndicatorA = 0x1F1E6;
    const int VariationSelector = 0xFE0F;

    static readonly (int First, int Last)[] Runs =
    [
        (0x1F600, 0x1F64F), (0x1F910, 0x1F92F), (0x1F970, 0x1F976), (0x1F97A, 0x1F97A), // faces
        (0x1F440, 0x1F453), (0x1F466, 0x1F469), (0x1F476, 0x1F480), // hands and people
        (0x1F48B, 0x1F49F), (0x1F4A1, 0x1F4B0), (0x1F5A4, 0x1F5A4), (0x1F90D, 0x1F90F), (0x1F9E1, 0x1F9E1), // hearts, feelings
        (0x1F400, 0x1F43E), (0x1F980, 0x1F994), // animals
        (0x1F308, 0x1F30D), (0x1F319, 0x1F320), (0x1F331, 0x1F37C), // sky, plants and food
        (0x1F380, 0x1F38A), (0x1F3A4, 0x1F3C0), (0x1F3C6, 0x1F3C6), (0x1F525, 0x1F525), (0x1F680, 0x1F680), // parties and play
        (0x2648, 0x2653), // the zodiac
    ];

    const string Symbols = "☀☁☔☕☘☝☹☺♠♣♥♦⚡⚽⛄⛵✅✈✊✋✌✨❄❌❓❗❣❤⭐⭕";

    const string Flags = "AR AU BR CA CH CN DE EG ES EU FR GB HK ID IN IT JP KR MO MX MY NL NZ PH PT RU SA SE SG TH TR UA US VN";

    static readonly int[] Hands = [0x1F44B, 0x1F44C, 0x1F44D, 0x1F44F, 0x1F4AA, 0x1F64F];

    static IEnumerable<int> SkinTones => Enumerable.Range(0x1F3FB, 5);

    /// <summary>Each emoji as its code points.</summary>
    public static IEnumerable<int[]> All =>
    [
        .. Runs.SelectMany(run => Enumerable.Range(run.First, run.Last - run.First + 1)).Select(point => new[] { point }),
        // Keyboards send a symbol bare or with the selector that asks for colour.
        .. Symbols.SelectMany(symbol => new int[][] { [symbol], [symbol, VariationSelector] }),
        .. Flags.Split(' ').Select(country => country.Select(letter => RegionalIndicatorA + letter - 'A').ToArray()),
        .. Hands.SelectMany(hand => SkinTones.Select(tone => new[] { hand, tone })),
    ];
}
