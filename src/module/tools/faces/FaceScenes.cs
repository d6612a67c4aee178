/*
 * Builds the weight painting, face adjusting and blend shape scenes from the same parts: a head
 * read from the project, a front camera, a manager with the scene's tool, and a canvas. Head fills
 * the project and registers the meshes before the tools look for them. The tools find the face by
 * searching the scene and name its files after the root object, so the order and names of the
 * objects matter here.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;
using static Lounge.Tools.Workshop;

namespace Lounge.Tools;

/// <summary>The three scenes that show a head of the project.</summary>
static class FaceScenes
{
    const string SkinShader = "Vy/CartoonShader", WeightsShader = "Tools/FaceWeights";
    /// <summary>
    /// The scale applies to the head's root and leaves the mesh's own coordinates alone. Brush
    /// distances are measured in those: a range of 0.09 covers 0.0576 after scaling.
    /// </summary>
    const float MetresPerUnit = 0.64f, ViewWidth = 0.74f, AboveTheList = -0.17f;
    /// <summary>
    /// Seen straight from the front, a Forward key's shift along Z would hardly show. Turned by 14
    /// degrees, about a quarter of it appears as sideways movement.
    /// </summary>
    const float ShowingDepth = 14;
    const float PanelHeight = 690, ListHeight = 672;

    /// <summary>
    /// Elements are evaluated from top to bottom, so camera, tool and panel are set before they are
    /// used. The brush's object stays last, as BrushSetter must start after the tool and the panel.
    /// </summary>
    public static IEnumerable<SceneObject> Weights(ToolOptions options) =>
    [
        Head(options, SampleProject.Face, new MeshRenderer(), WeightsShader),
        HeadCamera(height: 0.27f, out var camera),
        Manager().With(new GenerateFaceVertices { projectFolder = options.Project }, out var tool),
        DesignCanvas("Canvas",
            Backdrop("workshop"),
            ViewOf(camera),
            Sheet("Panel").Across(Align.Top, PanelHeight, -Gap, margin: Gap).Tuned<Image>(sheet => sheet.BlocksTouches = true),
            Label("Title", "顶点权重 Face weights", TitleText, Ink).At(Align.Top, y: -2 * Gap),
            Label("OpName", "", BodyText, Violet, maxWidth: 600).At(Align.TopLeft, 3 * Gap, -170),
            Label("ModeHint", "", BodyText, Ink).At(Align.TopRight, -3 * Gap, -170),
            Label("Brush", Describe(options.Brush), SmallText, SoftInk, maxWidth: 936).At(Align.TopLeft, 3 * Gap, -240),
            TextButton("ChangeOpMode", "", Gold, out _).Sized(368, 116).At(Align.TopLeft, 2 * Gap, -330),
            TextButton("Cancel", "撤销 Undo", Coral, out _).Sized(284, 116).At(Align.TopRight, -356, -330),
            PrimaryButton("Save", "保存 Save", out _).Sized(284, 116).At(Align.TopRight, -2 * Gap, -330),
            Label("Preview", "预览 Preview", SmallText, SoftInk).At(Align.Top, y: -530),
            StatusLine("点击脸部绘制权重 Click the face to paint", Gap, out _)).With(new GenerateFaceVerticesUI(), out var panel),
        new SceneObject("Brush").With(new BrushSetter(options.Brush, tool, panel)),
    ];

    public static IEnumerable<SceneObject> Adjust(ToolOptions options) =>
    [
        Head(options, SampleProject.Face, new MeshRenderer(), SkinShader).Turned(0, ShowingDepth, 0),
        HeadCamera(AboveTheList, out var camera),
        Manager().With(new FaceAdjust { projectFolder = options.Project }),
        SliderScreen("捏脸预览 Face adjust", camera, "还没有顶点集 No keys yet\n./run tool face-weights").With(new FaceAdjustUI()),
    ];

    public static IEnumerable<SceneObject> BlendShapes(ToolOptions options)
    {
        // Made ahead of the list because the head and the controller must share this one renderer
        // for the sliders to move the visible face.
        var face = new BlendShapeRenderer();
        return
        [
            Head(options, SampleProject.ExpressiveFace, face, SkinShader),
            HeadCamera(AboveTheList, out var camera),
            SliderScreen("表情 Blend shapes", camera, "没有表情 No blend shapes"),
            Manager().With(new TestBlendShapeController { skinnedMeshRenderer = face }),
        ];
    }

    /// <summary>
    /// Scales half the view's width by the screen's proportions, so the same width shows on any
    /// screen: 0.37 becomes about 0.66 at 1080 by 1920. Multiplying before dividing keeps the
    /// calculation in floating point.
    /// </summary>
    static SceneObject HeadCamera(float height, out Camera camera) =>
        FrontCamera("MainCamera", new(height, ViewWidth / 2 * Screen.Height / Screen.Width), out camera);

    static SceneObject SliderScreen(string title, Camera camera, string whenEmpty) => DesignCanvas("Canvas",
        Backdrop("workshop"),
        ViewOf(camera),
        Heading(title),
        StatusLine("拖动滑块 Drag a slider", ListHeight + 2 * Gap, out _),
        SliderRows.List(ListHeight, whenEmpty));

    static SceneObject Head(ToolOptions options, string face, MeshRenderer renderer, string shader)
    {
        // Must come first: Shown reads the mesh and pictures at once, and in a new project they
        // exist only after this.
        SampleProject.Fill(options);
        // The root carries the model's name because FaceEditor derives the mesh resource and
        // weight file from it. The face comes before the hair, since the editor takes the first
        // matching renderer it meets.
        return new SceneObject(face,
            Shown("Face", options.Project, face, renderer, shader).With(new MeshCollider()),
            Shown("Hair", options.Project, SampleProject.Hair, new MeshRenderer(), SkinShader)).Scaled(MetresPerUnit);
    }

    static SceneObject Shown(string name, string project, string model, MeshRenderer renderer, string shader)
    {
        var resource = FaceProject.MeshResource(model);
        // Registered under the same path that FaceEditor asks for later, when it makes its own
        // copy to bend.
        Resources.Register(resource, () => MeshFile.Read(FaceProject.MeshFile(project, model)));
        renderer.Mesh = Resources.Require<Mesh>(resource);
        renderer.Material = new Material(shader)
            .SetTexture("_MainTex", FaceProject.ReadPicture(project, model, ".png"))
            .SetTexture("_SecTex", FaceProject.ReadPicture(project, model, "_LightMap.jpg"));
        return new SceneObject(name).With(renderer);
    }

    /// <summary>
    /// The stride is named for rings only, as picking by distance doesn't use it. The default brush
    /// reads "范围 Range 0.09 · 权重 Weight 1".
    /// </summary>
    static string Describe(BrushOptions brush) =>
        (brush.ByRings ? $"环 Rings {brush.RangeOrDefault} · 步长 Stride {brush.Stride}" : $"范围 Range {brush.RangeOrDefault}")
        + $" · 权重 Weight {brush.Weight}" + (brush.Mirror ? " · 镜像 Mirror" : "");
}
