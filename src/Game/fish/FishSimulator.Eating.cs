/*
 * A bite raises the animator's Attack flag for one second, while a catch holds it for
 * EatingSeconds with the prey parented to the mouth. AttackedPrey marks the mouth as full from
 * EatPreyFinally until DoneAttack destroys the prey. The attack control is hidden at the catch,
 * and FishGoal shows it again after the same delay unless the hunt is over.
 */
using Platform;

namespace Game.Fish;

public sealed partial class FishSimulator
{
    public const string AttackParameter = "Attack";
    public const string DeathCallMessage = "DeathCall";
    public const float EatingSeconds = 2f;
    private const float HealthPerPrey = 10f;

    public bool Attacking => AnimationController != null && AnimationController.GetBool(AttackParameter);

    public void ManualAttackButtonPressed()
    {
        if (Attacking) return;
        AnimationController?.SetBool(AttackParameter, true);
        Invoke(nameof(DoneManualAttack), 1f);
    }

    public void DoneManualAttack() => AnimationController?.SetBool(AttackParameter, false);

    public void EnableManualAttack() => ManualAttackButton?.SetActive(true);

    public void DisableManualAttack() => ManualAttackButton?.SetActive(false);

    /// <summary>One prey at a time: a prey offered while another is in the mouth is ignored.</summary>
    public void EatPrey(GameObject prey)
    {
        Debug.Log("Eat prey");
        if (AttackedPrey == null) EatPreyFinally(prey);
    }

    public void EatPreyFinally(GameObject prey)
    {
        gameObject.SendMessage(DeathCallMessage, prey, SendMessageOptions.DontRequireReceiver);
        Debug.Log("Eat prey Inside");
        DisableManualAttack();
        // A catch during a manual bite finds its one-second timer still pending; left alone, it
        // would clear Attack partway through the two-second meal.
        if (IsInvoking(nameof(DoneManualAttack))) CancelInvoke(nameof(DoneManualAttack));
        IncrementHealthBy(HealthPerPrey);
        var held = prey.transform;
        // The new parent makes PreySchool.IsFree false, so the school stops steering this prey and
        // replaces it only after it is destroyed.
        held.SetParent(MouthJoint, worldPositionStays: false);
        held.localRotation = Rotation.Euler(0f, 0f, 90f);
        held.localPosition = new Vector3(-0.0122f, 0.0143f, 0.0133f);
        held.localScale *= 0.8f;
        AttackedPrey = prey;
        AnimationController?.SetBool(AttackParameter, true);
        Invoke(nameof(DoneAttack), EatingSeconds);
    }

    public void DoneAttack()
    {
        AnimationController?.SetBool(AttackParameter, false);
        Destroy(AttackedPrey);
        AttackedPrey = null;
    }
}
