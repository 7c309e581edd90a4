namespace VelvetChair.Game.Frame;

/// <summary>Hosts the routines of services that have no node of their own.</summary>
public sealed class Updater : Component;
