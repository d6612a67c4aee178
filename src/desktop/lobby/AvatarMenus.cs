/*
 * Adds menus for moves, faces, scenery and the seated person to a visit, and sends its commands
 * when a choice is pressed. SeatSomeone returns a function that gives the current user; passed to
 * the other menus, it makes them follow whoever was seated last. Each command packs its arguments
 * into one string, split by & or #.
 */
using Lounge.Shell;

namespace Lounge.Desktop;

/// <summary>The bar's menus that the avatar scenes have in common. Each asks for its user when a choice is pressed.</summary>
static class AvatarMenus
{
    const int ForegroundCount = 8;

    static readonly (string Label, string Clip)[] Clips =
    [
        ("Hi", "sayhi"), ("Heart", "heart"), ("Kiss", "mua"), ("Approve", "approve"), ("Shy", "shy"), ("Hmph", "aojiao"),
        ("Bored", "bored"), ("Wake up", "wakeUp"), ("Sway", "idleShake"), ("Walk", "walk"), ("Idle", "idle"),
    ];

    /// <summary>
    /// Only shapes spelled as in StartManager.blendshapeNames have an effect, since Weights goes
    /// through that list.
    /// </summary>
    static readonly (string Label, string[] Shapes)[] Faces =
    [
        ("Calm", []),
        ("Smile", ["mouthSmile_L", "mouthSmile_R"]),
        ("Laugh", ["mouthSmile_L", "mouthSmile_R", "jawOpen"]),
        ("Wink", ["mouthSmile_L", "mouthSmile_R", "eyeBlink_L"]),
        ("Wow", ["mouthFunnel", "browInnerUp"]),
        ("Sad", ["mouthFrown_L", "mouthFrown_R", "browInnerUp", "eyeLookDown_L", "eyeLookDown_R"]),
    ];

    extension(Visit visit)
    {
        public BarItem ClipMenu(Func<DemoUser> user) =>
            visit.Menu("Move", Clips.Select(each => new BarItem(each.Label, () => visit.Send("PlayAnimation", $"{user().Id}&{each.Clip}"))));

        public BarItem FaceMenu(Func<DemoUser> user, string command = "ChangeBlendShape") =>
            visit.Menu("Face", Faces.Select(face => new BarItem(face.Label, () => visit.Send(command, $"{user().Id}&{Weights(face.Shapes)}"))));

        // The zeros are fixed, so number 3 asks for Foreground_003; a tenth picture would get four
        // digits.
        public BarItem SceneryMenu(Func<DemoUser> user) => visit.Menu("Scenery", Enumerable.Range(1, ForegroundCount)
            .Select(number => new BarItem($"{number}", () => visit.ShowPicture("fg", user(), $"Foreground_00{number}"))));

        /// <summary>Seats the person at the mouse on seat 0, with no foreground, and offers the other demo users in their place.</summary>
        /// <returns>Gives who sits there now.</returns>
        public Func<DemoUser> SeatSomeone(Action<DemoUser>? seated = null)
        {
            // The menu, its lights and the returned function share this one variable, so they all
            // see a change at once.
            var user = DemoUser.Me;
            visit.Menu("Who", DemoUser.All.Select(each => new BarItem(each.Nickname, () => Seat(each)) { IsLit = () => user == each }));
            // The callback already runs during this call, so what it uses must be ready before.
            Seat(user);
            return () => user;

            void Seat(DemoUser next)
            {
                // The user is replaced before the callback runs, so asking for the current user
                // there gives the new one.
                visit.Seat((user = next).WithoutScenery(seat: 0));
                seated?.Invoke(next);
            }
        }

        /// <param name="kind">"fg" or "bg".</param>
        public void ShowPicture(string kind, DemoUser user, string name) =>
            visit.Send("ChangeImage", $"{kind}#{user.Id}#{name}#{visit.Host.Addresses.ResourceServer}/vorn/resource/shop/bg/{name}.png");
    }

    /// <summary>
    /// Writes each known name with 1 or 0, not just the chosen ones, so a face also carries zeros
    /// for the shapes of the one before. Calm sends nothing but zeros.
    /// </summary>
    static string Weights(string[] shapes) =>
        string.Join('#', StartManager.blendshapeNames.Select(name => $"{name}={(shapes.Contains(name) ? 1 : 0)}"));
}
