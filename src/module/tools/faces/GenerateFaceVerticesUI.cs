/*
 * Connects the panel's buttons, texts and slider to the weight tool. OnStart finds the tool and
 * wires the controls to it; without a tool they stay unwired. Presses go to the tool, and its mode
 * change comes back as a message to OnChangeOperateMode, which sets the texts.
 */
using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>The weight tool's panel: the mode, the key's name, undo, save and the preview slider.</summary>
public sealed class GenerateFaceVerticesUI : Component
{
    /// <summary>On the design screen, from its bottom left. The row's label is empty and hangs over the edge.</summary>
    static readonly Vector2 RowPlace = new(-100, 1234);

    public Text modeHintText = null!;
    public Text opNameText = null!;
    public Text changeOpModeText = null!;
    public GenerateFaceVertices generateFaceScript = null!;
    public Slider slider = null!;
    public int lastAdjustMode;

    public void OnChangeOperateMode(OperateMode mode) => (modeHintText.Value, changeOpModeText.Value) =
        mode == OperateMode.ModifyVertices ? ("修改顶点模式", "切换成生成模式") : ("生成顶点模式", "切换成修改模式");

    public void ChangeOperateMode()
    {
        // Read first, because the call below changes operateMode and the choice to show the
        // weights rests on the old one.
        var showsWeights = generateFaceScript.operateMode == OperateMode.Generate;
        generateFaceScript.changeOperateMode(showsWeights ? OperateMode.ModifyVertices : OperateMode.Generate);
        if (showsWeights)
            generateFaceScript.showVerticesWeight(generateFaceScript.curGenerateVerticesName);
    }

    public void OnChangeOpreateName(string name) => opNameText.Value = name;

    /// <summary>
    /// Sets the slider's range, while the key's own adjustMode decides how vertices move. Going
    /// from Scale to Forward pulls a value of 0.08 down to 0.02.
    /// </summary>
    public void OnChangeAdjustMode(int mode)
    {
        lastAdjustMode = mode;
        var reach = mode switch { AdjustMode.Scale => 0.1f, AdjustMode.Forward => 0.02f, _ => 0.05f };
        (slider.Min, slider.Max) = (-reach, reach);
        slider.Value = Math.Clamp(slider.Value, -reach, reach);
    }

    protected override void OnStart()
    {
        if (SceneObject.FindComponent<GenerateFaceVertices>() is not { } tool)
        {
            Log.Error("vexo no GenerateFaceVerticesScript");
            return;
        }
        generateFaceScript = tool;
        (modeHintText, opNameText, changeOpModeText) =
            (Part<Text>("ModeHint"), Part<Text>("OpName"), Part<Text>("ChangeOpMode/Text"));
        Part<Button>("ChangeOpMode").Clicked += ChangeOperateMode;
        Part<Button>("Save").Clicked += Save;
        Part<Button>("Cancel").Clicked += tool.cancelModifyVertices;

        var row = SliderRows.Add(Object, label: "", out slider);
        // RowPlace counts up from the bottom but the anchor is the top, so the design height is
        // taken off.
        row.At(Align.TopLeft, RowPlace.X, RowPlace.Y - CanvasScaler.DesignSize.Y).Pivoted(Align.BottomLeft);
        // Needs the slider from the new row, and runs before Changed gets its handler, so setting
        // the range previews nothing.
        OnChangeAdjustMode(AdjustMode.Scale);
        slider.Changed += value => tool.adjustFace(tool.curGenerateVerticesName, value);
    }

    void Save()
    {
        // On false the tool has logged an error, which ToolStatus picks up by itself.
        if (generateFaceScript.saveWeightStoreData())
            Object.GetBelow<ToolStatus>()?.Show($"已保存 Saved {Path.GetFileName(generateFaceScript.verticesDataFile)}");
    }

    T Part<T>(string path) where T : class => SceneObject.Require($"{Object.Path}/{path}").Require<T>();
}
