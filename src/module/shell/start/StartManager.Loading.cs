/*
 * Drives the loading screen, first a progress bar for start-up and later a plain cover during
 * scene switches. Step reports only store a percentage, which OnUpdate draws when it has changed.
 * A switch calls OnStartLoading, LoadLevel sets isLoadingSceneFinish once its load is done, and
 * the next OnUpdate takes the cover away.
 */
using Lounge.Platform;

namespace Lounge.Shell;

public sealed partial class StartManager
{
    /// <summary>How far left of the bar's centre its icon starts, in design units.</summary>
    internal const float IconStart = 432;

    const string ResourceStep = "LoadLocalResource";
    const string ModelStep = "LoadLocalModel";
    const string ConfigStep = "DownloadConfig";

    /// <summary>
    /// The order counts: a step's index sets where its third of the bar begins.
    /// </summary>
    static readonly string[] loadResourceStepArray = [ResourceStep, ModelStep, ConfigStep];

    public required Image loadProgressUI;
    public required SceneObject loadingBarIcon;
    public required Text loadingText;
    public required SceneObject loadingBg;

    SceneObject loadingCanvasObject = null!;
    float loadResourcePercent;
    /// <summary>
    /// Lies below the range of the bar, so that the first OnUpdate draws even 0%.
    /// </summary>
    float lastLoadResourcePercent = -1;
    bool isLoadingSceneFinish;
    bool isInLoadingScene;

    /// <summary>Moves the bar to a fraction of one of the start-up steps.</summary>
    public void LoadResourceStepCallback(string stepName, float fraction)
    {
        // Half of LoadLocalModel, which has index 1, gives 100 * (1 + 0.5) / 3 = 50.
        if (Array.IndexOf(loadResourceStepArray, stepName) is >= 0 and var step)
            loadResourcePercent = 100 * (step + fraction) / loadResourceStepArray.Length;
        else
            Log.Error($"loadResourceStepCallback no step name: {stepName}");
    }

    /// <summary>Covers the scene with the loading picture, without the bar.</summary>
    public void OnStartLoading()
    {
        foreach (var child in loadingCanvasObject.Children)
            child.Active = child == loadingBg;
        loadingCanvasObject.Active = true;
        (isLoadingSceneFinish, isInLoadingScene) = (false, true);
    }

    public void OnEndLoading() => loadingCanvasObject.Active = loadingBg.Active = isInLoadingScene = false;

    protected override void OnUpdate()
    {
        if (loadResourcePercent != lastLoadResourcePercent)
            ShowProgress(lastLoadResourcePercent = loadResourcePercent);
        if (isInLoadingScene && isLoadingSceneFinish)
            OnEndLoading();
    }

    void ShowProgress(float percent)
    {
        var share = percent / 100;
        loadProgressUI.FillAmount = share;
        // The icon rides on the end of the fill: with a width of 864, a share of 0.25 puts it at
        // 216 - 432 = -216.
        loadingBarIcon.LocalPosition = loadingBarIcon.LocalPosition with { X = share * loadProgressUI.Object.Rect.Width - IconStart };
        loadingText.Value = $"{(int)percent}%";
    }
}
