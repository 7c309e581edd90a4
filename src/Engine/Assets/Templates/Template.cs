namespace VelvetChair.Engine.Assets;

/// <summary>Builds a fresh tree of dormant nodes and returns the component that stands for it.</summary>
public delegate T Template<out T>();
