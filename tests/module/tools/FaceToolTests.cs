/*
 * Follows face weights from the brush to the sliders that use them. Paint opens the face-weights
 * scene with given brush options, and taps on Cheek paint weights under a key, which Weights reads
 * back from the tool. Saved weights go to a file that both this tool and the face-adjust scene
 * load on opening, so tests that need particular weights write that file first and then open the
 * scene. Most checks compare the mesh with its rest positions in _originVertices.
 */
using Lounge.Platform;
using Lounge.Tools;

namespace Lounge.Tests.Tools;

public sealed class FaceToolTests : IDisposable
{
    // On the sample face, in the weight tool's screen.
    static readonly Vector2 Cheek = new(360, 215);

    readonly ToolHost tools = new();

    TestHost Host => tools.Host;

    public void Dispose() => tools.Dispose();

    [Fact]
    public void A_mirrored_stroke_is_shown_previewed_saved_and_becomes_a_slider_of_the_next_tool()
    {
        var tool = Paint(new() { Key = "脸颊", Mirror = true });
        Assert.Equal("生成顶点模式", Host.TextOf("Canvas/ModeHint"));

        Host.Tap(Cheek);
        var weights = Weights(tool, "脸颊");
        var sides = weights.Keys.CountBy(vertex => tool._originVertices[vertex].X > 0).Select(side => side.Value).ToArray();
        // Mirroring must give both halves of the face the same number of vertices, and more than
        // 20 each shows that the tap really hit the face.
        Assert.True(sides is [> 20, > 20] && sides[0] == sides[1], string.Join(", ", sides));
        // The weight is shown as colour, from blue near 0 to red at 1.
        Assert.All(weights, each => Assert.Equal(new(each.Value, 0, 1 - each.Value), tool.mesh.Colors[each.Key]));
        Assert.Equal(("修改顶点模式", 360), (Host.TextOf("Canvas/ModeHint"), tool.lastPointColorList.Count));

        // The end of the preview slider stands for 0.1, while the row in the next tool ends at
        // 0.05.
        tools.SlideToEnd(SceneObject.Require("Canvas/BlendShapeNode"));
        AssertScaled(tool, 0.1f);
        Host.Tap("Canvas/ChangeOpMode");
        Assert.All(tool.mesh.Colors, color => Assert.Equal(Color.Clear, color));
        Host.Tap("Canvas/Save");

        var adjust = tools.Open<FaceAdjust>("face-adjust");
        var row = Assert.Single(SceneObject.Require("Canvas/Scroll View/Viewport/Content").Children);
        Assert.Equal("脸颊", row.GetBelow<Text>()!.Value);
        tools.SlideToEnd(row);
        AssertScaled(adjust, 0.05f);
        // The preview had bent this mesh, so it must be back at rest after the mode change and the
        // save.
        Assert.Equal(tool._originVertices, tool.mesh.CopyPositions());

        void AssertScaled(FaceEditor editor, float value) => Assert.Equal(
            editor._originVertices.Select((origin, i) => origin + weights.GetValueOrDefault(i) * value * origin),
            editor.mesh.CopyPositions());
    }

    [Fact]
    public void Undo_takes_back_what_the_last_stroke_really_added_and_only_once()
    {
        var tool = Paint(new() { ByRings = true, Range = 2, Weight = 0.8f });

        Host.Tap(Cheek).Tap(Cheek);
        // 0.8 + 0.8 is capped at 1, so the second stroke really added 0.2. Undo has to take off
        // that 0.2 and not 0.8, which brings back 0.8; the second Cancel finds nothing to undo.
        Assert.Equal([1, 1, 1], Weights(tool).Values);
        Assert.Empty(tool.lastPointColorList);

        Host.Tap("Canvas/Cancel").Tap("Canvas/Cancel");
        Assert.Equal([0.8f, 0.8f, 0.8f], Weights(tool).Values);

        // A negative weight erases. 0.8 - 0.9 falls below zero, so the vertices leave the map, and
        // the Cancel after it does not bring them back.
        tool.editWeightValue = -0.9f;
        Host.Tap(Cheek).Tap("Canvas/Cancel");
        Assert.Empty(Weights(tool));
    }

    [Fact]
    public void A_stroke_without_a_key_is_dropped_and_a_slider_let_go_over_the_face_is_no_stroke()
    {
        var tool = Paint(new() { Key = "" });

        // Had this release over the face counted as a stroke, the empty key would already have
        // logged the error that is expected after the real tap.
        Host.Touch(TouchPhase.Began, SceneObject.Require("Canvas/Panel").Rect.ScreenBounds.Center).Touch(TouchPhase.Ended, Cheek);
        Assert.Empty(Host.Errors);
        Host.Tap(Cheek);

        Assert.Equal(["当前顶点集名称为空"], Host.Errors);
        Assert.Empty(tool.vertexWeightInfoStoreData.dataMap);
    }

    [Theory]
    [InlineData(1, 0.1f, true)]
    [InlineData(2, 0.1f, true)]
    [InlineData(3, 0.1f, true)]
    [InlineData(4, 0.1f, false)] // only in the weight tool
    public void Each_mode_moves_a_vertex_its_own_way_and_the_weight_tool_takes_seam_twins_along(
        int mode, float reach, bool adjusts)
    {
        // The first opening serves to find a vertex that has seam twins; the weights are then
        // written around it and the scene is opened again to load them.
        var (vertex, twins) = Paint(new()).sameVertexStoreData.vertices.ElementAt(20);
        // The entries test loading as well: 0.000005 is too small to be kept, and 999999 is no
        // vertex of the mesh and must do no harm. The spaces between the last braces are needed,
        // because two together would be read as the end of an interpolation.
        tools.WriteWeights(
            $$"""{"dataMap":{"k":{"weightMap":{"{{vertex}}":0.5,"3":0.000005,"999999":1},"adjustMode":{{mode}} } } }""");
        var tool = Paint(new() { Key = "k" });
        var (origin, normal) = (tool._originVertices[vertex], tool._originNormals[vertex]);
        // One direction for each mode from 1 to 4: outwards to the vertex's own side, along Z,
        // sideways in proportion to X, and along the normal. The reach of 0.1 is the weight 0.5
        // times the value 0.2.
        Vector3[] directions = [new(MathF.Sign(origin.X), 0, 0), Vector3.UnitZ, new(origin.X, 0, 0), normal];
        var moved = origin + reach * directions[mode - 1];

        tool.adjustFace("k", 0.2f);
        // The same value again must change nothing, since the move starts from rest and does not
        // add up.
        tool.adjustFace("k", 0.2f);
        // Twins are held to the vertex's own target, even along the normal; moving by different
        // amounts would open the seam.
        Assert.All([vertex, .. twins], i => Assert.True(Vector3.Distance(moved, tool.mesh.Vertices[i].Position) < 1e-6f));
        Assert.DoesNotContain(3, Weights(tool, "k").Keys);
        Assert.Equal(mode == 2 ? 0.02f : 0.05f, SceneObject.FindComponent<Slider>()!.Max);

        var adjust = tools.Open<FaceAdjust>("face-adjust");
        adjust.adjustFace("k", 0.2f);
        adjust.adjustFace("nose", 0.2f);
        Assert.Equal(adjusts ? moved : origin, adjust.mesh.Vertices[vertex].Position);
        // Unlike the weight tool, the adjusting tool moves just the vertices listed in the file,
        // so the twin stays at rest.
        Assert.Equal(origin, adjust.mesh.Vertices[twins[0]].Position);
        Assert.Equal(["vexo no face key: nose"], Host.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_preview_slider_moved_anywhere_and_back_to_0_leaves_the_face_exactly_at_rest(int mode)
    {
        var vertex = Paint(new()).sameVertexStoreData.vertices.ElementAt(20).Key; // with seam twins that follow it
        tools.WriteWeights(
            $$"""{"dataMap":{"k":{"weightMap":{"{{vertex}}":0.5,"5":1,"100":0.7},"adjustMode":{{mode}} } } }""");
        var tool = Paint(new() { Key = "k" });
        var row = SceneObject.Require("Canvas/BlendShapeNode");

        // Ends at 1, so the face is certainly bent when it is compared.
        tools.Slide(row, 0.9f, 0.2f, 0.7f, 1);
        Assert.NotEqual(tool._originVertices, tool.mesh.CopyPositions());
        // The slider's range is symmetric, so the fraction 0.5 is the value 0. The stops on the
        // way would show up as drift if moves were added to each other.
        tools.Slide(row, 0.3f, 0.8f, 0.5f);

        Assert.Equal(0, row.GetBelow<Slider>()!.Value);
        Assert.Equal(tool._originVertices, tool.mesh.CopyPositions());
    }

    [Fact]
    public void In_the_preview_each_scaling_key_starts_from_the_rest_so_the_last_slider_moved_wins()
    {
        tools.WriteWeights("""{"dataMap":{"a":{"weightMap":{"5":1}},"b":{"weightMap":{"5":0.5}}}}""");
        var adjust = tools.Open<FaceAdjust>("face-adjust");
        var origin = adjust._originVertices[5];

        adjust.adjustFace("a", 0.05f);
        adjust.adjustFace("b", 0.02f);

        // What "a" did to vertex 5 is gone: the result is 1.01 times the rest position, with no
        // trace of the 0.05.
        Assert.Equal(origin + 0.5f * 0.02f * origin, adjust.mesh.Vertices[5].Position);
    }

    [Theory]
    [InlineData("""{"dataMap":{"k":{"weightMap":{"1":0.""")]
    [InlineData("""{"dataMap":{"k":null}}""")]
    public void A_weight_file_that_cannot_be_read_is_reported_and_never_saved_over(string content)
    {
        tools.WriteWeights(content);
        Paint(new());
        Assert.StartsWith("SampleFace.data cannot be read", Host.TextOf("Canvas/Status"));

        // Saves once untouched and once after a stroke, since new weights must not replace a file
        // whose content could not be loaded.
        Host.Tap("Canvas/Save").Tap(Cheek).Tap("Canvas/Save");

        Assert.Equal(content, File.ReadAllText(tools.WeightFile));
        Assert.StartsWith("Not saved", Host.TextOf("Canvas/Status"));
    }

    [Fact]
    public void Without_its_same_vertex_file_the_tool_says_so_and_still_paints()
    {
        Paint(new());
        File.Delete(tools.ProjectFile("Assets/Resources/Prefabs/FaceMesh/SampleFace.samev"));
        // Opened anew, because the file has to be missing while the scene loads. It costs one
        // error naming the file, and painting goes on without it.
        var tool = Paint(new());

        Host.Tap(Cheek);

        Assert.Contains("SampleFace.samev", Assert.Single(Host.Errors));
        Assert.NotEmpty(Weights(tool));
    }

    static Dictionary<int, float> Weights(GenerateFaceVertices tool, string key = "cheeks") =>
        tool.vertexWeightInfoStoreData.dataMap[key].weightMap;

    GenerateFaceVertices Paint(BrushOptions brush) => tools.Open<GenerateFaceVertices>("face-weights", brush);
}
