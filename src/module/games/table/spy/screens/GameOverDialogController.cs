/*
 * Fills the end-of-game dialog from the result data, then closes it on a timer. Show sets the
 * sound, titles, words and rewards, has Spies work out which seats to reveal, and passes that list
 * to ShowSpies for the two slots. It then starts CloseAfterReading, which calls the stored
 * callback once and hides the dialog.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>The two words, the spies, and for a player the win and the reward. It closes itself after five seconds.</summary>
public sealed class GameOverDialogController : Component
{
    const float ReadingTime = 5;

    public required SceneObject SuccessTitle;
    public required SceneObject FailTitle;
    public required SceneObject FinalTitle;
    public required Text desText;
    public required Text normalWordText;
    public required Text undercoverWordText;
    public required SceneObject coin;
    public required SceneObject score;
    public required SceneObject line;
    public required SceneObject index0;
    public required SceneObject index1;
    public required SceneObject spy0;
    public required SceneObject spy1;

    Action? onDismissCallback;

    public void Show(GameOverData g, IReadOnlyList<string?> playerList, IReadOnlyDictionary<string, PlayerInfo> playerInfoMap, bool isPlayer,
        Action onDismiss)
    {
        Object.Active = true;
        Sounds.Play(!isPlayer ? "success" : g.isWin ? "win" : "lose");
        (SuccessTitle.Active, FailTitle.Active, FinalTitle.Active) = (isPlayer && g.isWin, isPlayer && !g.isWin, !isPlayer);
        var spiesWon = g.winType != GameOverData.CiviliansWon;
        // A player's side is deduced, not given: winning when the spies won, or losing when they
        // lost, means being a spy. So isWin false with spiesWon false compares equal and gives the
        // spy text.
        desText.Value = isPlayer
            ? g.isWin == spiesWon ? "你就是本次卧底" : "你不是本次卧底"
            : spiesWon ? "卧底获胜！" : "平民获胜！";
        coin.Active = score.Active = isPlayer;
        coin.GetBelow<Text>()?.Value = $"+{g.coin}";
        score.GetBelow<Text>()?.Value = $"+{g.score}";
        normalWordText.Value = g.normalWord ?? "";
        undercoverWordText.Value = g.undercoverWord ?? "";
        ShowSpies(Spies(g, playerList, playerInfoMap));

        onDismissCallback = onDismiss;
        // Ends a countdown left from an earlier Show, which would otherwise close this result too
        // soon.
        StopTasks();
        StartTask(CloseAfterReading());
    }

    /// <summary>The seat number and nickname of each seat whose word is not the civilians'.</summary>
    public static List<(int Number, string Nickname)> Spies(GameOverData g, IReadOnlyList<string?> playerList, IReadOnlyDictionary<string, PlayerInfo> playerInfoMap)
    {
        var spies = new List<(int, string)>();
        var words = g.playerWord ?? [];
        for (var seat = 0; seat < words.Count; seat++)
        {
            if (words[seat] == g.normalWord)
                continue;
            // A spy seat without a known player ends the search, so the spies found before it are
            // still returned and later seats are not looked at.
            if (seat >= playerList.Count || playerList[seat] is not { } id || playerInfoMap.GetValueOrDefault(id) is not { } player)
            {
                Log.Error($"GameOverDialogController no player at seat {seat}");
                break;
            }
            spies.Add((seat + 1, player.nickName ?? ""));
        }
        return spies;
    }

    void ShowSpies(List<(int Number, string Nickname)> spies)
    {
        // There are two slots, so a third spy in the list is not displayed; unused slots are
        // hidden.
        SceneObject[] indices = [index0, index1], names = [spy0, spy1];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i].Active = names[i].Active = i < spies.Count;
            if (i >= spies.Count)
                continue;
            indices[i].GetBelow<Text>()?.Value = $"{spies[i].Number}";
            names[i].GetBelow<Text>()?.Value = spies[i].Nickname;
        }
        line.Active = spies.Count > 1;
    }

    IEnumerable<Wait> CloseAfterReading()
    {
        yield return Wait.RealSeconds(ReadingTime);
        // Clearing the field before the call keeps the callback from running twice. It runs while
        // the dialog is still active.
        var dismiss = onDismissCallback;
        onDismissCallback = null;
        dismiss?.Invoke();
        Object.Active = false;
    }
}
