/*
 * Flattens one model per haircut into parts in the constructor, so that Draw only has to hand
 * matrices to the renderers InstanceSet made for them. Draw reads the poses PedestrianSim leaves
 * in People, fills the scratch array of limb matrices afresh for each person, then adds one matrix
 * per part. Nothing here clears the renderers, so the set's Clear has to come before each frame's
 * Draw.
 */
using Game.Scenes.Common;
using Platform;

namespace Game.Traffic;

/// <summary>
/// Draws the town's people as instanced shapes: the game's figure (less the eyes, hands, neck and belt, too small
/// to see from the road) in a few hair cuts and many dresses, legs and arms swinging with their walk.
/// </summary>
internal sealed class CrowdDrawing
{
    private static readonly HairStyle[] Cuts = [HairStyle.Short, HairStyle.Long, HairStyle.Ponytail, HairStyle.Cap, HairStyle.Bun, HairStyle.Bald];
    private static readonly string[] Skins = ["#F2C9A5", "#D9A27A", "#8D5A3B", "#C98B64", "#F5D5BC"];
    private static readonly string[] Hairs = ["#2A2A2E", "#4A3222", "#E8C15A", "#B5462A", "#9A9A9A"];
    private static readonly string[] Shirts = ["#E8588A", "#3A6FB8", "#4CAF6A", "#8E5BC8", "#F08A2C", "#F0EDE4", "#2DB3B0", "#D8443A", "#F2D54A", "#5A6B7C"];
    private static readonly string[] Trousers = ["#2F4A7A", "#2B2D33", "#C9B28A", "#6D4E36", "#3E5B8F"];
    private static readonly string[] Shoes = ["#2E2A28", "#F1F1F1", "#6B4A32"];
    private const int DressesPerCut = 6;
    /// <summary>
    /// Pivots, the limb index Flatten stores in each part and the angle switch in Draw all rely on
    /// this order.
    /// </summary>
    private static readonly string[] Limbs = [PersonModels.TorsoPath, PersonModels.HeadPath, PersonModels.ArmLeftPath, PersonModels.ArmRightPath, PersonModels.LegLeftPath, PersonModels.LegRightPath];
    private static readonly Vector3[] Pivots = Limbs.Select(l => PersonModels.StandingPivots[l]).ToArray();
    private readonly ModelPart[][] _cuts;
    private readonly Matrix4x4[] _limbs = new Matrix4x4[Limbs.Length];

    public CrowdDrawing(InstanceSet set)
    {
        var templates = GameObject.CreateTemplate("Crowd");
        var random = new Random(27);
        _cuts = Cuts.Select(cut =>
        {
            // ToList fixes the random picks: a lazy sequence would pick again on each pass, and
            // the model built from the first dress would not match variant 0, by which Flatten
            // finds the paint slots.
            var dresses = Enumerable.Range(0, DressesPerCut).Select(_ => Dress(random, cut)).ToList();
            var model = PersonModels.Build(dresses[0], templates.transform);
            var limbs = Limbs.Select(l => model.Root.transform.Find(l)!).ToArray();
            return set.Flatten(model.Root.transform, limbs, dresses.Select(Materials).ToList(), "Eye", "Hand", "Neck", "Belt");
        }).ToArray();
    }

    public int Dresses => Cuts.Length * DressesPerCut;

    private static PersonLook Dress(Random random, HairStyle cut) => new("Walker", Pick(random, Skins), Pick(random, Hairs), cut, Pick(random, Shirts),
        Pick(random, Trousers), Pick(random, Shoes));

    private static Color Pick(Random random, string[] hexes) => Color.FromHex(hexes[random.Next(hexes.Length)]);

    /// <summary>A dress's materials in slot order; the first dress of a cut is its template's.</summary>
    private static Material[] Materials(PersonLook look) =>
        [PersonModels.Paint(look.Shirt), PersonModels.Paint(look.Skin), PersonModels.Paint(look.Trousers), PersonModels.Paint(look.Hair), PersonModels.Paint(look.Shoes)];

    public void Draw(PedestrianSim crowd, Vector3 eye, float farthest)
    {
        for (int i = 0; i < crowd.People.Length; i++)
        {
            ref var p = ref crowd.People[i];
            if (!p.Active || Vector3.DistanceSquared(p.Position, eye) > farthest * farthest) continue;
            var world = TrafficDrawing.Placed(p.Position, p.Forward);
            float swing = MathF.Sin(p.Phase) * p.Stride;
            // Highest as the legs pass each other (0.03 at phase 0, full stride), nil at full
            // swing (phase pi/2).
            float bob = MathF.Abs(MathF.Cos(p.Phase)) * 0.03f * p.Stride;
            for (int l = 0; l < _limbs.Length; l++)
            {
                // Each arm swings against the leg on its own side: at swing 1 the left arm is at
                // -0.38 rad, the left leg at 0.5.
                float angle = l switch { 2 => -0.38f, 3 => 0.38f, 4 => 0.5f, 5 => -0.5f, _ => 0f } * swing;
                var pivot = Pivots[l] + new Vector3(0f, bob, 0f);
                _limbs[l] = Matrix4x4.CreateRotationX(angle) * Matrix4x4.CreateTranslation(pivot) * world;
            }
            // One number holds cut and outfit: 20 gives cut 20 / 6 = 3 (Cap) and outfit 20 % 6 =
            // 2.
            var parts = _cuts[p.Dress / DressesPerCut];
            int dress = p.Dress % DressesPerCut;
            for (int k = 0; k < parts.Length; k++)
            {
                ref readonly var part = ref parts[k];
                var limb = part.Limb < 0 ? world : _limbs[part.Limb];
                // A part whose material is not among the dress's slots has a single renderer for
                // all outfits, so the outfit index would overrun its array.
                part.Renderers[part.Renderers.Length == 1 ? 0 : dress].Add(part.Local * limb);
            }
        }
    }
}
