namespace Platform;

public enum AnimatorControllerParameterType { Bool, Trigger }

/// <summary>A named switch of a controller; a trigger is a bool that a transition using it clears.</summary>
public sealed class AnimatorControllerParameter(string name, AnimatorControllerParameterType type, bool defaultBool = false)
{
    public string name { get; } = name;
    public AnimatorControllerParameterType type { get; } = type;
    public bool defaultBool { get; } = defaultBool;
}
