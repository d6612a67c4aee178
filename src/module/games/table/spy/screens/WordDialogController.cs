using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// Shows this player's secret word and the table's numbers, then flies small to the player's own seat, where the word
/// stays on the badge. A watcher is shown the numbers only.
/// </summary>
public sealed class WordDialogController : Component
{
    public const string BlankCard = "None", BlankCardText = "（白板）";

    public required UserListController userListController;

    /// <summary>The sheet that flies; the dialog itself only dims the scene.</summary>
    public required SceneObject sheet;

    public required Image dim;
    public required Text wordText;
    public required Text fullNum;
    public required Text spyNum;

    /// <summary>Seconds of the flight.</summary>
    public float duration = 0.2f;

    public int index { get; private set; } = -1;
    public string? word { get; private set; }

    Action<long>? onDismiss;
    Color dimColour;

    public void ShowWord(int index, string? word, int fullNum, int spyNum, bool isPlayer, Action<long> onDismiss)
    {
        this.index = index;
        if (isPlayer)
            wordText.Value = this.word = word == BlankCard ? BlankCardText : word;
        this.fullNum.Value = "本轮人数：" + fullNum;
        this.spyNum.Value = "卧底词：" + spyNum;
        this.onDismiss = onDismiss;
        (sheet.LocalPosition, sheet.LocalScale, dim.Color) = (Vector3.Zero, Vector3.One, dimColour);
        Object.Active = true;
        Sounds.Play("reveal");
    }

    /// <summary>Called by the dialog's show animation when it ends.</summary>
    public void OnAnimateEnd()
    {
        Log.Info("WordDialogController OnAnimateEnd");
        var target = userListController.GetPoint(index);
        if (target != Vector3.Zero)
            sheet.TweenMove(target with { Z = sheet.Position.Z }, duration).Eased(Ease.InQuad);
        dim.TweenColor(dimColour.WithAlpha(0), duration);
        sheet.TweenScale(new Vector3(0.1f, 0.1f, 1), duration).Eased(Ease.InQuad).OnComplete(Land);
    }

    protected override void OnCreate() => dimColour = dim.Color;

    void Land()
    {
        userListController.SetWord(index, word);
        Object.Active = false;
        var dismiss = onDismiss;
        onDismiss = null;
        dismiss?.Invoke(0);
    }
}
