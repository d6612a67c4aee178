using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The wardrobe of one avatar, on its root: it wears one garment of each type.</summary>
public sealed partial class ModelCloth : Component
{
    public const string MODEL_CLOTH_EVENT_SET_FOREGROUND = "SetForeground";

    // What a dressing step calls back with.
    public const int Finished = 1;
    public const int Failed = -1;

    /// <summary>Forgotten whenever the avatar is hidden; whoever shows it again sets this again.</summary>
    public VyHuman? human;
    public FaceController? faceController;

    /// <summary>What is worn, in the order it was put on.</summary>
    public readonly List<ClothInfo> clothInfos = [];

    /// <summary>Raised with an event name, the user id and an argument.</summary>
    public event Action<string, int, string>? modelClothEvent;

    public int userId { get; set; }
    public int gender { get; set; }
    public string? foreGroundName { get; set; }

    /// <summary>Socks, shoes, attachments and unknown types are not dressed.</summary>
    public static bool Dresses(int type) =>
        type is VyAssetType.suit or VyAssetType.cloth or VyAssetType.pants or VyAssetType.hair or VyAssetType.foreground;

    /// <summary>One dressing step. A type that is not dressed never calls back.</summary>
    public void dressModel(int type, string? clothName, Action<int>? callback)
    {
        tryInit();
        if (type == VyAssetType.foreground)
        {
            foreGroundName = clothName;
            modelClothEvent?.Invoke(MODEL_CLOTH_EVENT_SET_FOREGROUND, userId, clothName ?? "");
            callback?.Invoke(Finished);
        }
        else if (Dresses(type))
        {
            PutOnCloth(type, clothName, callback);
        }
    }

    /// <summary>The outfit as the JSON of a <see cref="CharacterInfo"/>. Hair is not reported.</summary>
    public string GetCharacterInfo() => Json.Write(new CharacterInfo
    {
        cloth = Worn(VyAssetType.cloth)?.clothName,
        pants = Worn(VyAssetType.pants)?.clothName,
        suit = Worn(VyAssetType.suit)?.clothName,
        foreground = foreGroundName,
    });

    public ClothInfo? Worn(int type) => clothInfos.Find(worn => worn.type == type);

    public void playAnimation(string clip)
    {
        tryInit();
        faceController?.PlayAnim(clip, true);
    }

    public void playClothAnimation(string clip) => playAnimation(clip);

    public void tryInit() => faceController ??= human?.GetRootObject().Get<FaceController>();

    protected override void OnStart() => tryInit();

    protected override void OnDisable()
    {
        foreach (var node in StartManager.downloadResourceList)
            node.callback -= PutOnClothCheckResourceCallback;
        awaitingTextures.Clear();
        human = null;
    }

    /// <summary>A garment that is worn, under the type that it was dressed as.</summary>
    public sealed record ClothInfo(VyCloth vyCloth, string clothName, int type)
    {
        internal int StepNumber { get; init; }
    }
}
