/*
 * Hands a plain button's image to a BikeControlButton, which Build returns to the caller with its
 * face already wired.
 */
using Game.Vehicle;
using Platform;

namespace Game.Scenes.Common;

/// <summary>An on-screen control held with the pointer (pedals, swim): dark at rest, gold while held.</summary>
internal static class HoldButton
{
    public static BikeControlButton Build(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var button = Style.PlainButton(parent, name, anchor, position, size);
        Style.Label(button.transform, "Label", label, Style.Theme.BodySize, new Vector2(0.5f), Vector2.Zero, size - new Vector2(10f, 10f), bold: true);
        // The button's own tinting is switched off so that it can't compete with the hold
        // component over the face's colour.
        button.transition = Selectable.Transition.None;
        var hold = button.gameObject.AddComponent<BikeControlButton>();
        hold.face = (Image)button.targetGraphic!;
        hold.face.color = hold.idleColor;
        return hold;
    }
}
