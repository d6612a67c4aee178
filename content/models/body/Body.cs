namespace Lounge.Baker.Models;

public static class Body
{
    public static BodySection Make(Figure figure) => new([Kits.Ball("Body", new(0, 110, 0), 18, Bone.Chest)], [], []);

    public static Part Plumper(BodySection body) => body.Parts[0];
}
