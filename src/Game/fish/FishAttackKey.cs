using Game.Controls;
using Platform;

namespace Game.Fish;

/// <summary>The attack on the keyboard (E) and the right mouse button, while the on-screen attack control is shown.</summary>
public sealed class FishAttackKey : MonoBehaviour
{
    public FishSimulator? fish;

    protected override void Update()
    {
        if (fish == null || !fish.enabled) return;
        if (!Input.GetActionDown(GameActions.Bite)) return;
        if (fish.ManualAttackButton == null || fish.ManualAttackButton.activeSelf) fish.ManualAttackButtonPressed();
    }
}
