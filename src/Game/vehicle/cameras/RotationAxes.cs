namespace Game.Vehicle;

/// <summary>Which pointer axes turn a look camera.</summary>
public enum RotationAxes { MouseXAndY = 0, MouseX = 1, MouseY = 2 }
