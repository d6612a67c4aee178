/*
 * Drives the built program through its pipe, as the host that embeds it would. One test goes from
 * loading to a clean exit, the other sends malformed or unacceptable lines and checks that the
 * program answers them and keeps working.
 */
using Lounge.Platform;

namespace Lounge.Tests;

public class PipeTests
{
    [Fact]
    public void The_other_end_is_the_host_from_start_up_to_the_end_of_input()
    {
        using var program = new RealProgram("--size", "360x780");

        program.Wait(2);
        // Nothing has answered this event yet, so start-up stays at 66% however long it waits;
        // Boot sends the answer.
        Assert.Equal(["onLoadResourceComplete"], program.Events.Select(each => each.Name));
        Assert.Contains(program.Request(new { tree = true })["objects"]!.AsArray(), entry => (string?)entry!["text"] == "66%");
        // Kept to show that the pixel tested below was not black before the scene opened.
        var loading = program.Screenshot();

        program.Boot().Open("black").Open("Room");
        var black = program.Screenshot();

        Assert.Equal((360, 780), (black.Width, black.Height));
        Assert.Equal(Color.Black, black.GetPixel(180, 600));
        Assert.NotEqual(Color.Black, loading.GetPixel(180, 600));
        Assert.Equal(["false"], program.ArgsOf("onSceneStart"));
        // Closing comes before the look at Errors, which is complete only then.
        Assert.Equal(0, program.Close());
        Assert.Empty(program.Errors);
    }

    [Fact]
    public void A_bad_request_gets_an_error_and_moves_no_time()
    {
        using var program = new RealProgram().Boot();
        string[] lines =
        [
            "", "hello", "[1]", "{}", """{"wait":"1"}""", """{"wait":-1}""", """{"wait":1e999}""", """{"wait":1,"wait":2}""",
            """{"touch":"tap","x":1,"y":1}""", """{"touch":"down","x":1}""", """{"screenshot":"/no/such/folder/a.png"}""", """{"screenshot":""}""",
            """{"send":"Nobody","method":"ChangeScene"}""", """{"send":"StartManager","method":"OnEndLoading"}""",
            """{"send":"StartManager","method":"ChangeScene","arg":7}""", """{"send":"\ud800","method":"x"}""",
        ];

        // Ask is used because Request would fail the test on a refusal.
        Assert.All(lines, line => Assert.NotEmpty((string?)program.Ask(line)["error"] ?? ""));

        program.Request(new { stats = true });
        // On the stepped clock 1.5 seconds are 90 frames at 60 a second, however fast the machine
        // is.
        Assert.Equal(90, (int)program.Wait(1.5).Request(new { stats = true })["frames"]!);
    }
}
