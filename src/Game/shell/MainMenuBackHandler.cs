namespace Game.Shell;

/// <summary>The main menu's back key and exit button: both bring up the exit dialogue.</summary>
public sealed class MainMenuBackHandler : ExitDialogueBackKey
{
    public void GameExitButtonPressed() => OpenExitDialogue();
}
