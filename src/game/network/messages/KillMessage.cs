using static Vexmarch.Game.NetworkMsgVisualizer;

namespace Vexmarch.Game;

/// <summary>A row of the kill feed. The rows about the local player leave out one of the two names.</summary>
public sealed class KillMessage : MessageRow
{
    public Label? killerText, killedText;

    /// <summary>Holds the row's own words, which are translated.</summary>
    public SceneObject? messageTextGo;

    public Colour neutralColor;

    public enum KillMessageType
    {
        Regular,
        MyFrag,
        MeFragged,
    }

    public void Initialize(string killerName, string killedName, SenderType killerNameType)
    {
        var (killerColour, killedColour) = killerNameType switch
        {
            SenderType.Ally => (allyColor, enemyColor),
            SenderType.Enemy => (enemyColor, allyColor),
            _ => (neutralColor, neutralColor),
        };
        if (killerText.Exists()) (killerText.Text, killerText.Colour) = (killerName, killerColour);
        if (killedText.Exists()) (killedText.Text, killedText.Colour) = (killedName, killedColour);
        Show();
    }

    protected override void OnCreate()
    {
        if (messageTextGo.Exists()) LocalisationManager.Initialise(messageTextGo);
    }
}
