using Platform;

namespace Game.Decor;

/// <summary>Swings its object to the local angles <see cref="Rotation"/> and back for ever, eased in and out (a hanging sign).</summary>
public sealed class RotationToandFro : MonoBehaviour
{
    public Vector3 Rotation;
    public float AnimationTime = 1f;

    protected override void Start() => TweenRotation.Begin(gameObject, Rotation, AnimationTime, Ease.InOutCubic, TweenLoop.PingPong);
}
