using Platform;

namespace Game.Jeep;

/// <summary>The race level's controller object; the finish line (<see cref="LevControllerT"/>) decides the race.</summary>
public sealed class RaceLevController : MonoBehaviour
{
}
