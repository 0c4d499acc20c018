using Platform;

namespace Game.Scenes.Common;

/// <summary>The clean taxi's paint: the city's taxis are built in it, and the taxi task's wash brings the player's back to it.</summary>
internal static class TaxiPaint
{
    public static readonly Color Clean = Color.FromBytes(236, 168, 36, 255);
    public const float CleanShininess = 0.06610363f;

    /// <summary>Gives each body part's own material the colour and shininess (the taxi task's dirt, and the wash).</summary>
    public static void Apply(IEnumerable<GameObject> body, Color colour, float shininess)
    {
        foreach (var part in body)
        {
            var material = part.GetComponent<MeshRenderer>()?.material;
            if (material == null) continue;
            material.SetColor("_Color", colour);
            material.SetFloat("_Shininess", shininess);
        }
    }

    public static void MakeClean(IEnumerable<GameObject> body) => Apply(body, Clean, CleanShininess);
}
