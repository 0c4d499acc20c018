namespace Platform;

/// <summary>
/// Routes the pointer (the mouse; a touch arrives as the mouse) to the top-most UI element that takes it, and
/// Enter (or the pad's A) to the selected element. Graphics are searched from the front: one the pointer misses, one below its
/// alpha threshold, one under a canvas group that lets the pointer through, or one belonging to a
/// non-interactable widget is passed over; the first other one stops the search. Every UI module has one;
/// no scene object is needed. Split by concern: pointer routing (<c>EventSystem.Pointer.cs</c>), the selection
/// (<c>EventSystem.Selection.cs</c>) and keyboard navigation (<c>EventSystem.Navigation.cs</c>).
/// </summary>
public sealed partial class EventSystem
{
    /// <summary>The event system of the current engine's UI, or null in an engine without one.</summary>
    public static EventSystem? current => UiModule.OfCurrent?.eventSystem;

    /// <summary>The overlay's root while one is up (<see cref="Engine.Overlay"/>): only widgets under it take the pointer and the keys.</summary>
    private Transform? _modal;

    /// <summary>
    /// Once a frame, after input: the pointer first, then Enter on the selection. The input is read from the
    /// module itself, so an overlay that leaves the game's reads idle still gets its own clicks and keys.
    /// </summary>
    internal void Process(List<UiItem> items, InputModule input, Transform? modal)
    {
        ChangeModal(modal);
        RoutePointer(items, input);
        submittedThisFrame = input.GetActionDown(StandardActions.Submit) && Submit();
    }

    /// <summary>Enter went to a widget this frame (a dialogue's button, say): a game reading Enter itself leaves that press alone.</summary>
    public bool submittedThisFrame { get; private set; }

    private static bool IsAlive(GameObject? go) => go is not null && !go.IsDestroyed;
}
