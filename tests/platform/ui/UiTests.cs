/*
 * Lays out elements on a canvas, touches them and compares pixel rectangles, clicks and text.
 * Sizes are given in design units and ScreenBounds in pixels, with y growing upwards from the
 * bottom left. Layout is read after a frame has run, and Stroke supplies the finger. Buttons made
 * by Clickable write their name in the diary, which shows who received a touch.
 */
using Lounge.Platform;

namespace Lounge.Tests;

/// <summary>The screen is 540 x 960, so a design unit is half a pixel.</summary>
public class UiTests : PlatformTest
{
    SceneObject Clickable(string name) => new SceneObject(name).With(new Button(), button => button.Clicked += () => Diary.Add(name));

    [Fact]
    public void Anchored_elements_follow_a_screen_that_grows_taller()
    {
        OnCanvas(
            new SceneObject("Badge").Sized(200, 100).At(Align.TopRight, -20, -40).As(out var badge),
            new SceneObject("Page").Filling(10, 20, 30, 40).As(out var page));

        Screen.Display.Resize(540, 1170);
        Frames(1);

        // The right edge is 540 - 10 and the top 1170 - 20, and taking off the size of 100 x 50
        // gives (430, 1100).
        Assert.Equal(new(430, 1100, 100, 50), badge.Rect.ScreenBounds);
        // Filling takes left, top, right and bottom: 5 and 15 off the width of 540, 10 and 20 off
        // the height of 1170.
        Assert.Equal(new(5, 20, 520, 1140), page.Rect.ScreenBounds);
    }

    [Fact]
    public void A_canvas_that_fits_its_design_keeps_the_whole_design_in_a_square()
    {
        OnCanvas(
            new SceneObject("Badge").Sized(200, 100).At(Align.TopRight, -20, -40).As(out var badge),
            new SceneObject("Column").Sized(1080, 100).At(Align.Center).As(out var column))
        .Tuned<CanvasScaler>(scaler => scaler.FitsDesign = true);

        Screen.Display.Resize(960, 960);
        Frames(1);

        // The height decides the scale, 960 / 1920 = 0.5. Scaling by the width, 960 / 1080, would
        // make the design taller than the square.
        Assert.Equal(new(850, 890, 100, 50), badge.Rect.ScreenBounds);
        Assert.Equal(new(210, 455, 540, 50), column.Rect.ScreenBounds);
    }

    [Fact]
    public void A_grid_fits_itself_around_its_active_children()
    {
        SceneObject[] cells = [.. Enumerable.Range(0, 4).Select(i => new SceneObject($"{i}").Sized(100, 60))];
        cells[1].Active = false;
        var layout = new LayoutGroup { PerRow = 2, Spacing = 20, Padding = new(10), Align = Align.TopLeft, FitsWidth = true, FitsHeight = true };
        OnCanvas(new SceneObject("Grid", cells).At(Align.BottomLeft).With(layout));

        Frames(1);

        // The hidden cell takes no place, so two cells share the top row and one is below. Width
        // is 10 + 100 + 20 + 100 + 10, height 10 + 60 + 20 + 60 + 10.
        Assert.Equal(new(240, 160), layout.Object.Rect.Size);
        // The top row starts 160 - 10 - 60 = 90 units up, or 45 pixels, and the second column 130
        // units in, or 65 pixels.
        Assert.Equal([new(5, 45), new(65, 45), new Vector2(5, 5)], cells.Where(cell => cell.Active).Select(cell => cell.Rect.ScreenBounds.Min));
    }

    [Fact]
    public void A_click_goes_to_the_topmost_live_button_that_the_finger_both_pressed_and_left()
    {
        Vector2 middle = new(270, 480), corner = new(5, 5);
        OnCanvas(Clickable("below").Filling(), Clickable("above").Sized(200).As(out var above),
            new SceneObject("Dim").Filling().With(new Image { BlocksTouches = true }).As(out var dim));

        // Dim is no button but blocks touches. The next stroke is pressed on \"above\" and
        // released over \"below\", so neither is clicked.
        Stroke(middle);
        dim.Active = false;
        Stroke(middle, corner);
        Assert.Empty(Diary);

        Stroke(middle);
        // A disabled button is not clicked, yet still keeps the touch from the one beneath it. The
        // one \"below\" in the diary comes from the corner.
        above.Require<Button>().Interactable = false;
        Stroke(middle);
        Stroke(corner);
        Assert.Equal(["above", "below"], Diary);
    }

    [Fact]
    public void A_drag_on_a_row_scrolls_its_list_to_the_end_and_no_further_and_masked_rows_take_no_touches()
    {
        var content = new SceneObject("Content", Clickable("first").Sized(400).At(Align.Top), Clickable("second").Sized(400).At(Align.Bottom))
            .Sized(400, 800).At(Align.Top);
        OnCanvas(new SceneObject("List", content).Sized(400).With(new Mask()).With(new ScrollView { Content = content, Vertical = true }));

        // The list covers y from 380 to 580. This point lies on the second row but outside the
        // mask, so nothing may be clicked.
        Stroke(new Vector2(270, 300));
        // The finger travels 500 pixels, or 1000 units, but content of 800 in a window of 400 can
        // move by 400. A press that became a drag must not click the row either.
        Stroke(new(270, 400), new(270, 500), new(270, 900));
        Assert.Empty(Diary);
        Assert.Equal(new(0, 400), content.Rect.AnchoredPosition);

        Stroke(new Vector2(270, 480));
        Assert.Equal(["second"], Diary);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_range()
    {
        var slider = new Slider { Min = -180, Max = 180 };
        slider.Changed += value => Diary.Add($"{value}");
        OnCanvas(new SceneObject("Slider").Sized(400, 100).With(slider));

        Stroke(new(320, 480), new(0, 0));

        // The bar spans x from 170 to 370, so 320 is three quarters along: -180 + 0.75 * 360 = 90.
        // The second point is far outside and is held to the minimum. The release changes nothing
        // and is not reported.
        Assert.Equal(["90", "-180"], Diary);
    }

    [Theory]
    [InlineData("一二三四五六七", Overflow.Spill, "一二三四五六七", 1)]
    [InlineData("一二三四五六七", Overflow.Wrap, "一二三四五六七", 2)]
    [InlineData("一二三四五六七", Overflow.Ellipsis, "一二三…", 1)]
    [InlineData("一二三四五六七", Overflow.Shrink, "一二三四五六七", 1)]
    [InlineData("<color=#FF0000>红</color>字", Overflow.Spill, "红字", 1)]
    [InlineData("<color=oops>字", Overflow.Spill, "<color=oops>字", 1)]
    public void Text_meets_a_box_four_characters_wide(string value, Overflow overflow, string shown, int lines)
    {
        // Four characters of 40 fill the 160. An ellipsis takes the place of one, leaving three,
        // and wrapping puts four on the first line and three on the second. A tag with an
        // unreadable colour stays as plain text.
        var text = new SceneObject("Text").Sized(160, 52).Add(new Text { Value = value, FontSize = 40, Overflow = overflow, HasColorTags = true });

        Assert.Equal(shown, text.Layout.Shown);
        // A line is about 52 high, and the extra 0.1 keeps a rounding error from counting as
        // another line.
        Assert.Equal(lines, Math.Ceiling(text.Layout.Size.Y / 52.1));
    }

    [Fact]
    public void Escaped_tags_show_as_text_and_a_placeholder_has_a_box_of_one_em()
    {
        var text = new SceneObject("Text").Sized(400, 52).Add(new Text { FontSize = 40, HasColorTags = true, Align = Align.Left });

        text.Value = Text.Escape("<color=#FF0000>x</color>");
        Assert.Equal("<color=#FF0000>x</color>", text.Layout.Shown);

        text.Value = "你\u2001好";
        // The text starts at -200, half the width of 400, so the second character begins 40
        // further on. The string has three characters, so index 3 has no box.
        Assert.Equal((new(-160, -20), new(40)), (Vector2.Round(text.CharacterBox(1)!.Value.Min), text.CharacterBox(1)!.Value.Size));
        Assert.Null(text.CharacterBox(3));
    }

    [Fact]
    public void A_pixel_finds_the_collider_under_it_through_a_camera()
    {
        var camera = Live().Placed(0, 0, -10).Add(new Camera { OrthographicSize = 4.8f });
        var tile = Live().Placed(1, 2).Scaled(2).Add(new BoxCollider2D(new(0, -0.5f, 0.5f, 0.5f)));

        // An orthographic size of 4.8 puts 4.8 units in half of 960 pixels, 100 pixels to a unit,
        // so this is the point (1.5, 1.5). The scaled box covers x and y from 1 to 2, and the
        // second point, at y = 2.1, just misses it.
        Assert.Same(tile, BoxCollider2D.At(camera.ScreenToWorld(new(270 + 150, 480 + 150)).AsVector2()));
        Assert.Null(BoxCollider2D.At(camera.ScreenToWorld(new(270 + 150, 480 + 210)).AsVector2()));
    }
}
