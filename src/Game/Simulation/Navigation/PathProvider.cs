namespace VelvetChair.Game.Simulation;

/// <summary>Ways that are laid out by hand, for a scene without a graph to search.</summary>
public sealed class PathProvider : Component, IPathProvider
{
    public RouteData[] routes = [];

    public WalkPath GetPath(string from, string to) => new(
        Array.Find(routes, route => route.From == from && route.To == to)?.Points
        ?? throw new KeyNotFoundException($"path from {from} to {to} not found"));
}

public sealed record RouteData(string From, string To, NavigationNode[] Points);
