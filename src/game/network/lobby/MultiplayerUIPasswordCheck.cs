namespace Vexmarch.Game;

/// <summary>Asks for a protected room's password. The server judges the entry; a refusal flashes the field.</summary>
public sealed class MultiplayerUIPasswordCheck : UISingleScreenBase
{
    public TextField passwordInputField = null!;

    /// <summary>Far beyond full red, so that the flash stays saturated almost to its end.</summary>
    public Colour wrongPasswordColor = new(255, 0, 0);

    /// <summary>Game seconds.</summary>
    public float flasMaxShowTime = 0.5f;

    Image inputFieldImage = null!;
    Colour defaultColor;
    string enteredPassword = "";
    Routine? flash;

    public override void FindComponents()
    {
        base.FindComponents();
        passwordInputField.ClearHandlers();
        passwordInputField.EditEnded += EnterPassword;
        inputFieldImage = passwordInputField.Require<Image>();
        defaultColor = inputFieldImage.Colour;
    }

    /// <summary>The form stays off the manager's list of open panels.</summary>
    public override void ActionsOnActivation()
    {
        inputFieldImage.Colour = defaultColor;
        passwordInputField.Text = enteredPassword = "";
    }

    public override void ActionsOnDeactivation()
    {
    }

    public void EnterPassword(string passWord) => enteredPassword = passWord;

    public void CheckPassword() => Scenes.Find<NetworkLauncher>()?.JoinRoomWithPassword(enteredPassword);

    public void ShowWrongPassword()
    {
        StopRoutine(flash);
        flash = StartRoutine(WrongPasswordVisualisationCor());
    }

    /// <summary>The back key closes the browser under the form, which must not be waiting there next time.</summary>
    protected override void OnDisable() => DeactivateScreen();

    IEnumerator<Wait> WrongPasswordVisualisationCor()
    {
        for (var time = 0f; time < flasMaxShowTime; time += Time.Delta)
        {
            inputFieldImage.Colour = Colour.Lerp(wrongPasswordColor, defaultColor, time / flasMaxShowTime);
            yield return Wait.Frame;
        }
        inputFieldImage.Colour = defaultColor;
    }
}
