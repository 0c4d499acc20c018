/*
 * Flips the scene between two opposite states: PlayAnim shows one list and hides the other, and
 * BlackOutController reverses that.
 */
using Game.Shell;
using Platform;

namespace Game.Unplaced;

/// <summary>Swaps two object lists on request (buttons, animation events); nothing runs by itself.</summary>
public sealed class AnimPlay : MonoBehaviour
{
    public List<GameObject?> ActiveItems = new();
    public List<GameObject?> deactiveItems = new();
    public Animator? anim;
    public GameObject? BlackOut;

    public void PlayAnim()
    {
        // Hiding goes first, so an object in both lists ends up shown.
        SceneObjects.SetAll(deactiveItems, false);
        SceneObjects.SetAll(ActiveItems, true);
    }

    public void playAnimAtStart()
    {
        BlackOut?.SetActive(false);
        PlayAnim();
    }

    public void BlackOutController()
    {
        BlackOut?.SetActive(false);
        SceneObjects.SetAll(deactiveItems, true);
        // Applied last here too, so an object in both lists ends up hidden.
        SceneObjects.SetAll(ActiveItems, false);
    }
}
