using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>The song's title, and its difficulty in stars.</summary>
public sealed class MusicInfoController : Component
{
    public required Text musicName;

    /// <summary>The lit and the unlit picture of each star.</summary>
    public required List<Image> selectStartList, unselectStartList;

    public void SetMusicInfo(string? name, int difficuty)
    {
        musicName.Value = "歌曲:" + name;
        var litStars = 2L * difficuty + 1;
        for (var i = 0; i < selectStartList.Count; i++)
        {
            selectStartList[i].Object.Active = i < litStars;
            unselectStartList[i].Object.Active = i >= litStars;
        }
    }
}
