namespace VelvetChair.Game.Frame;

/// <summary>How the salon is worked: in group A Mira fetches and delivers, in group B the steps run by themselves.</summary>
public enum ControlMethod { Undefined, A, B }
