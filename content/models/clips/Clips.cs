namespace Lounge.Baker.Models;

public static class Clips
{
    public static IReadOnlyList<Clip> All(Figure figure) => [];
}
