/*
 * Writes the score and, on the couple's panel, the partners' pictures, gender marks and winner's
 * crown. Widgets that a panel lacks are null and are skipped.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>A score panel. Only the couple's has the pictures and marks.</summary>
public sealed class ScoreController : Component
{
    public required Text scoreText;
    public AvartarController? leftAvartar, rightAvartar;
    public Image? leftGenderMan, leftGenderWoman, rightGenderMan, rightGenderWoman, winner;

    public void SetScore(int score) => scoreText.Value = $"{score}";

    public void SetCpAvartar(string? leftUrl, int leftGender, string? rightUrl, int rightGender)
    {
        leftAvartar?.SetAvartar(leftUrl);
        rightAvartar?.SetAvartar(rightUrl);
        // Exactly one mark shows for Man (1) or Woman (0); with any other value both are hidden.
        leftGenderMan?.Object.Active = leftGender == UserData.Man;
        leftGenderWoman?.Object.Active = leftGender == UserData.Woman;
        rightGenderMan?.Object.Active = rightGender == UserData.Man;
        rightGenderWoman?.Object.Active = rightGender == UserData.Woman;
    }

    public void SetWinner() => winner?.Object.Active = true;
}
