/*
 * Photographs two demo users in many poses and lays the pictures out as captioned sheets. For each
 * sheet, Sheet empties the cells, seats each user afresh and runs a fill method, whose calls to
 * Take add cells; Compose then paints the cells row by row onto one page. The fill methods depend
 * on shared state: Sheet sets the model and SeatAfresh the wardrobe, so neither may be skipped
 * before a fill.
 */
using System.Runtime.InteropServices;
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;
using SkiaSharp;
using static Lounge.Shell.Theme;

namespace Lounge.Desktop;

/// <summary>
/// Contact sheets to judge the avatars by: bodies, garments, hair, blend shapes and clips. They are posed on the first
/// seat of the chat room, which must be open in its eight-seat layout.
/// </summary>
sealed class AvatarSheets(TourGuide guide)
{
    const int CaptionHeight = 30;
    const float CaptionText = 20;
    const int FramesOfAClip = 5;

    static readonly (string Name, float Yaw)[] Views = [("front", 0), ("three-quarters", 45), ("side", 90), ("back", 180)];
    static readonly string[] Hairs = ["Hair_001", "Hair_002", "Hair_003", "Hair_004"];
    static readonly string[] Garments = ["Suit_001", "Suit_002", "Suit_003", "Cloth_001", "Cloth_002", "Pants_001", "Pants_002"];
    static readonly Shot Figure = new(new(0.98f, 1.08f), 240, 360);
    static readonly Shot Portrait = new(new(1.5f, 0.48f), 240, 240);
    static readonly Shot Face = new(new(1.55f, 0.29f), 240, 240);

    readonly MultiLivingManager room = SceneObject.FindComponent<MultiLivingManager>()!;
    readonly List<(string Caption, Texture Picture)> cells = [];
    ModelCloth wardrobe = null!;
    DemoUser model = null!;

    public void SaveAll()
    {
        room.isCacaheUserObject = false;
        Sheet("bodies", 2 * Views.Length, () => Turnaround("", Figure, Views));
        // Seven garments in two views make 14 cells, so each user fills exactly one row.
        Sheet("garments", Garments.Length * 2, () => TryOn(Garments, Figure, [Views[0], Views[^1]]));
        // Four hairs in four views make 16 cells for each user, which is two rows of eight.
        Sheet("hair", 2 * Views.Length, () => TryOn(Hairs, Portrait, Views));
        Sheet("blend-shapes", 9, BlendShapes);
        Sheet("clips", 2 * FramesOfAClip, Clips);
    }

    // The girl's cells, then the boy's.
    void Sheet(string name, int columns, Action fill)
    {
        cells.Clear();
        foreach (var user in DemoUser.All.Take(2))
        {
            model = user;
            SeatAfresh();
            fill();
        }

        guide.Save($"sheet-{name}", Compose(columns));
    }

    // Painted straight onto a picture: a display of its own would never be drawn, since the window draws only its own two.
    Texture Compose(int columns)
    {
        // The first cell's size stands for all, so a sheet must keep to shots of one size.
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height + CaptionHeight);
        // The division rounds up so that a part-filled last row still gets its space: 17 cells in
        // 8 columns need (17 + 7) / 8 = 3 rows.
        var page = new Texture(columns * width, (cells.Count + columns - 1) / columns * height);
        using var surface = SKSurface.Create(new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Sk(Lilac));
        using var font = new SKFont(SKFontManager.Default.MatchFamily("Noto Sans CJK SC") ?? SKTypeface.Default, CaptionText);
        using var ink = new SKPaint { Color = Sk(Ink), IsAntialias = true };
        for (var i = 0; i < cells.Count; i++)
        {
            var (left, top) = (i % columns * width, i / columns * height);
            var picture = cells[i].Picture;
            using (var image = SKImage.FromPixelCopy(picture.Info, picture.Pixels))
                canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            // Text is placed by its baseline, here 9 pixels above the cell's bottom edge, which
            // leaves room for descenders.
            var baseline = top + height - CaptionHeight * 0.3f;
            canvas.DrawText(cells[i].Caption, left + width / 2f, baseline, SKTextAlign.Center, font, ink);
        }
        // ReadPixels writes to a bare address, so the garbage collector must not move the array
        // meanwhile. The finally block lets go of it even if the copy throws.
        var pinned = GCHandle.Alloc(page.Pixels, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(page.Info, pinned.AddrOfPinnedObject(), page.Width * 4, 0, 0);
        }
        finally
        {
            pinned.Free();
        }
        return page;
    }

    static SKColor Sk(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Puts the current user alone in the seat list. The wardrobe is looked up only after the wait,
    /// because the room must have the model in its map by then, and it is looked up again after
    /// each seating.
    /// </summary>
    void SeatAfresh()
    {
        var seat = model.On(0);
        seat.characterInfo = null;
        room.SetSeatInfoInline(new() { list = [seat] });
        guide.Wait(1.5f);
        wardrobe = room.modelClothMap[model.Id];
    }

    void TryOn(string[] garments, Shot shot, (string Name, float Yaw)[] views)
    {
        foreach (var garment in garments)
        {
            // Each garment starts from a new seating instead of going on over the one before.
            SeatAfresh();
            var item = ClothManager.instance().getItem(model.Body + garment)!;
            var isOn = false;
            // Any result but Finished leaves isOn false, and the wait below then runs to its
            // limit.
            wardrobe.dressModel(item.type, item.name, result => isOn = result == ModelCloth.Finished);
            guide.Until(() => isOn, item.name).Wait(0.5f);
            Turnaround(garment, shot, views);
        }
    }

    void Turnaround(string caption, Shot shot, (string Name, float Yaw)[] views)
    {
        foreach (var (view, yaw) in views)
        {
            // Turns the avatar and not the camera. The yaw is not put back after the last view.
            room.positionObjects[0].Child($"{model.Id}")!.LocalEuler = new(0, yaw, 0);
            Take($"{caption} {view}".Trim(), shot);
        }
    }

    void BlendShapes()
    {
        Take("at rest", Face);
        foreach (var shape in StartManager.blendshapeNames)
        {
            wardrobe.faceController!.changeBlendShape($"{shape}=1");
            guide.Wait(0.05f);
            Take(shape, Face);
            // Back to 0 before the next shape is raised, so that each picture shows one shape and
            // not a sum.
            wardrobe.faceController.changeBlendShape($"{shape}=0");
        }
    }

    // Clips are played, not posed, so that hair and cloth swing.
    void Clips()
    {
        foreach (var clip in DemoRoom.Clips)
        {
            var span = wardrobe.human!.GetAnimation().GetClip(clip);
            wardrobe.playAnimation(clip);
            for (var frame = 1; frame <= FramesOfAClip; frame++)
            {
                // Dividing by one more than the number of pictures keeps them off both ends of the
                // clip: one of 3 seconds is taken at about 0.5, 1, 1.5, 2 and 2.5.
                guide.Wait((span.endTime - span.startTime) / (FramesOfAClip + 1));
                Take($"{clip} {frame}", Figure);
            }
        }
    }

    void Take(string caption, Shot shot)
    {
        var camera = room.cameraMap[0];
        camera.DrawsHulls = true;
        shot.Framing.ApplyTo(camera);
        var picture = camera.Capture(shot.Width, shot.Height, smoothing: 2);
        // Logged and not thrown, so that the remaining cells and the sheet are still made.
        if (IsBlank(picture))
            Log.Error($"the sheet's cell \"{caption}\" shows no avatar");
        cells.Add((caption, picture));
    }

    static bool IsBlank(Texture picture)
    {
        // Reads the four bytes of each pixel as one int; a picture is blank when every pixel
        // equals the first. It needs at least one pixel.
        var pixels = MemoryMarshal.Cast<byte, int>(picture.Pixels);
        return !pixels.ContainsAnyExcept(pixels[0]);
    }

    sealed record Shot(Framing Framing, int Width, int Height);
}
