/*
 * Pairs each suite's name with its measuring method. Building the list runs none of them, and an
 * iterator such as SpySuite.Measure starts to work only when its figures are enumerated.
 */
namespace Lounge.Bench;

/// <summary>Everything that is measured, in the order of the table.</summary>
static class Suites
{
    public static IReadOnlyList<(string Name, Func<Rig, IEnumerable<Figure>> Measure)> All { get; } =
    [
        ("start", StartUpSuite.Measure),
        ("room", RoomSuite.Measure),
        ("piano", PianoSuite.Measure),
        ("guitar", GuitarSuite.Measure),
        ("robSing", RobSingSuite.Measure),
        ("avatars", AvatarSuite.Measure),
        ("tools", ToolsSuite.Measure),
        ("cards", CardSuite.Measure),
        ("show", ShowSuite.Measure),
        ("spy", SpySuite.Measure),
    ];
}
