/*
 * Checks the shop where one avatar tries on clothes and is photographed. A PutOnCloth command
 * starts a step, isPutingOnCloth and the loading sign stay on while it runs, and the event in
 * Dressed ends it. Seating a user sends that same event, so tests call Clear after Seat before
 * counting steps. The garments and pictures come from the test servers.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;
using static Lounge.Tests.Scenes.Seating;

namespace Lounge.Tests.Scenes;

public sealed class ClothStoreTests : IDisposable
{
    const string Loading = "FrontCanvas/ClothLoadingAnim";
    const string Dressed = "onPutClothFinish";

    readonly TestHost host = new TestHost(servers: true).Open("clothStore");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up anew on each use, so after a reset it gives the manager then in the scene.
    /// </summary>
    static ClothStoreManager Store => SceneObject.FindComponent<ClothStoreManager>()!;

    static byte[] Bytes(Color color) => [.. new[] { color.R, color.G, color.B }.Select(channel => (byte)MathF.Round(channel * 255))];

    static string Step(int type, string name) => Json.Write(new PutOnClothArg { type = type, clothName = name });

    [Fact]
    public void One_step_at_a_time_shows_the_loading_sign_walks_and_reports_the_outfit()
    {
        host.Seat(User(7)).Clear();

        // The garment is downloaded meanwhile.
        host.Send("PutOnCloth", Step(VyAssetType.cloth, "GirlCloth_001"));
        Assert.True(host.Shows(Loading));
        // Sent while the first step still runs, this one is dropped and not queued: pants are
        // still null in the outfit reported at the end.
        host.Send("PutOnCloth", Step(VyAssetType.pants, "GirlPants_001"));
        Assert.Contains("vexo ClothStoreManager putOnCloth isPutingOnCloth is true", host.Lines);

        host.Until(Dressed).Wait(1);
        Assert.False(host.Shows(Loading));
        Assert.Equal("walk", AvatarOf(7).Require<FaceController>().vyAnimation!.curClip.name);
        Assert.Equal(1, host.Count(Dressed));

        // A foreground step ends without a wait, so the count is already 2 right after the sends.
        host.Send("PutOnCloth", Step(VyAssetType.foreground, "Foreground_002")).Send("GetCharacterInfo");
        Assert.Equal(2, host.Count(Dressed));
        Assert.Equal(["""{"cloth":"GirlCloth_001","pants":null,"suit":null,"hair":null,"foreground":"Foreground_002"}"""],
            host.ArgsOf("getCharacterInfo"));
    }

    [Theory]
    [InlineData(VyAssetType.shoes, "GirlShoes_001")]
    [InlineData(VyAssetType.suit, "NoSuchSuit")]
    [InlineData(42, "")]
    public void A_step_that_dresses_nothing_still_ends_and_frees_the_store(int type, string name)
    {
        host.Seat(User(7)).Clear();

        // Shoes, an unknown suit and an unknown type must all send the closing event. If one did
        // not, the flag would stay set and the hair step after it would be refused.
        host.Send("PutOnCloth", Step(type, name)).Until(Dressed);
        host.Send("PutOnCloth", Step(VyAssetType.hair, "GirlHair_002")).Until(Dressed, 2);

        Assert.False(Store.isPutingOnCloth || host.Shows(Loading));
        Assert.Equal("GirlHair_002", AvatarOf(7).Require<ModelCloth>().Worn(VyAssetType.hair)?.clothName);
    }

    [Fact]
    public void A_reset_frees_a_step_that_had_not_ended()
    {
        host.Seat(User(7));
        // The reset follows at once, so the suit step has no chance to end by itself, and the
        // reset has to clear both the flag and the sign.
        host.Send("PutOnCloth", Step(VyAssetType.suit, "GirlSuit_002")).Send("StartManager", "ChangeScene", "clothStore").Frames(2);
        Assert.False(Store.isPutingOnCloth);
        Assert.False(host.Shows(Loading));

        host.Seat(User(7)).Clear().Send("PutOnCloth", Step(VyAssetType.pants, "GirlPants_001")).Until(Dressed);
        Assert.Equal("GirlPants_001", AvatarOf(7).Require<ModelCloth>().Worn(VyAssetType.pants)?.clothName);
    }

    [Theory]
    [InlineData(0, 222, 161, 135)]
    [InlineData(1, 147, 211, 208)]
    public void The_picture_stands_on_the_colour_of_the_gender_and_the_share_card_is_the_top_square(int gender, byte r, byte g, byte b)
    {
        host.Seat(User(7, gender: gender)).Clear();

        var path = host.Send("CaptureModelPicture").Until("captureModelPicture").ArgsOf("captureModelPicture").Single()!;
        var picture = Texture.Decode(File.ReadAllBytes(path));
        // The event names just the main picture, and the card is read as soon as it arrives, so
        // both files must be written before the event is sent.
        var card = Texture.Decode(File.ReadAllBytes(StartManager.ShareCardPath));

        Assert.Equal(($"{DataFolders.Persistent}/capture.png", 512, 512), (path, picture.Width, picture.Height));
        // The pixel near the corner shows background and not avatar; one step of difference per
        // channel is allowed for rounding.
        Assert.Equal([r, g, b], Bytes(picture.GetPixel(4, 4)), (byte channel, byte expected) => Math.Abs(channel - expected) <= 1);
        Assert.Equal((540, 540), (card.Width, card.Height));
    }

    [Fact]
    public void Without_an_avatar_nothing_is_dressed_and_the_picture_shows_the_empty_stage()
    {
        // The lone "{" is not valid JSON: it is logged with its text and, like the other two
        // commands, sends no event.
        host.Clear().Send("PutOnCloth", Step(VyAssetType.suit, "GirlSuit_002")).Send("GetCharacterInfo").Send("PutOnCloth", "{").Wait(1);
        Assert.Empty(host.Events);
        Assert.Contains("vexo ClothStoreManager putOnCloth no model", host.Lines);
        Assert.Contains("vexo ClothStoreManager getCharacterInfo no model", host.Lines);
        Assert.Contains("putOnCloth error: {", host.Errors);

        host.Send("CaptureModelPicture").Until("captureModelPicture");
        Assert.True(File.Exists(StartManager.ShareCardPath));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_sends_no_picture()
    {
        host.Seat(User(7)).Clear();
        // A folder with the picture's own name makes writing the file fail.
        Directory.CreateDirectory($"{DataFolders.Persistent}/capture.png");

        host.Send("CaptureModelPicture").Wait(2);

        Assert.Empty(host.ArgsOf("captureModelPicture"));
        Assert.NotEmpty(host.Errors);
    }
}
