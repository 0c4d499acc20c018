using Platform;

namespace Game.Taxi;

/// <summary>The opening presentation of a task: overlay at once, picture and text after 4 s, the overlay leaves 6 s later.</summary>
public sealed class TasksObjAnimHandler : TimedPresentation
{
    public GameObject imageTask = null!;
    public GameObject TaskText = null!;
    public GameObject BlackOut = null!;
    public Animator blackOut = null!;

    protected override Animator Overlay => blackOut;

    protected override IEnumerable<GameObject> Parts => [imageTask, TaskText, BlackOut];

    protected override void Start()
    {
        BlackOut.SetActive(true);
        Invoke(nameof(ImagePopUp), revealDelay);
    }

    private void ImagePopUp() => Reveal(imageTask, TaskText);
}
