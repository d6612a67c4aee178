using System.Text.Json;

namespace Lounge.Servers;

/// <summary>Someone at a table, with the name and looks of one of the eight demo users.</summary>
sealed record Player(int Id, string Nickname, int Gender, string Portrait, string Outfit)
{
    const int Girl = 0, Boy = 1;

    static readonly string[] Nicknames = ["小满", "Leo", "桃桃", "阿川", "Mia", "大树", "星野", "Kai"];

    /// <summary>The caller, then the other seven demo users in a random order. A stranger borrows a demo user's looks.</summary>
    public static Player[] Crowd(int callerId, Random random, string resourceServer)
    {
        var numbers = Enumerable.Range(1, Nicknames.Length).ToArray();
        random.Shuffle(numbers);
        var callersLooks = numbers.Contains(callerId) ? callerId : numbers[0];
        return
        [
            Demo(callersLooks, resourceServer) with { Id = callerId },
            .. numbers.Where(number => number != callersLooks).Select(number => Demo(number, resourceServer)),
        ];
    }

    static Player Demo(int number, string resourceServer)
    {
        var gender = number % 2 == 1 ? Girl : Boy;
        var outfit = new
        {
            hair = $"{(gender == Girl ? "Girl" : "Boy")}Hair_{(number + 1) / 2:000}",
            foreground = $"Foreground_{number:000}",
        };
        var portrait = $"{resourceServer}/portraits/{number}.png";
        return new Player(number, Nicknames[number - 1], gender, portrait, JsonSerializer.Serialize(outfit));
    }
}
