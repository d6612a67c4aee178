namespace Lounge.Servers;

/// <summary>A song to grab. Its file on the resource server holds the opening; the grabber sings the continuation.</summary>
sealed record RobSingSong(string File, string Title, string Singer, string Opening, string Continuation)
{
    public const double OpeningSeconds = 10;

    public static IReadOnlyList<RobSingSong> All { get; } =
    [
        new("two_tigers", "两只老虎", "童谣", "两只老虎 两只老虎\n跑得快 跑得快", "一只没有眼睛 一只没有尾巴\n真奇怪 真奇怪"),
        new("jasmine", "茉莉花", "江苏民歌", "好一朵美丽的茉莉花\n好一朵美丽的茉莉花", "芬芳美丽满枝桠\n又香又白人人夸"),
        new("new_year", "新年好", "民谣", "新年好呀 新年好呀\n祝贺大家新年好", "我们唱歌 我们跳舞\n祝贺大家新年好"),
    ];
}
