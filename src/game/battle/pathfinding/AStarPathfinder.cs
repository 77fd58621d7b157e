/*
 * Searches outward from the source, taking the open node with the lowest cost so far plus
 * estimate, until it takes the target or runs out of nodes. The grid supplies neighbours, step
 * costs and estimates, so it must be scanned first. The records of a search live in a field that
 * the next one clears, so one instance can run only one search at a time.
 */
namespace Nerovan.Pathfinding;

/// <summary>A* search. Of two nodes that promise the same cost, the one that was reached first is taken.</summary>
public sealed class AStarPathfinder(IGrid grid) : Pathfinder(grid)
{
    private readonly Dictionary<Node, Info> _nodeInfo = [];

    public override Path FindPath(Vector2 source, Vector2 target) => FindPath(Grid.GetField(source), Grid.GetField(target));

    public override Path FindPath(Node source, Node target)
    {
        _nodeInfo.Clear();
        List<Node> open = [source];
        HashSet<Node> closed = [];
        while (open.Count > 0)
        {
            var current = open.MinBy(node => GetInfo(node).FCost);
            // This compares places only, so a target built without regard to the model still
            // matches.
            if (current == target)
                return RetracePath(source, current);

            open.Remove(current);
            closed.Add(current);
            foreach (var neighbour in Grid.GetNeighbours(current).Where(node => node.Walkable && !closed.Contains(node)))
            {
                var cost = GetInfo(current).GCost + Grid.GetHeuristic(current, neighbour);
                // A node already open keeps its place in the list; only its record is replaced,
                // and only by a cheaper way.
                if (!_nodeInfo.TryGetValue(neighbour, out var known))
                    open.Add(neighbour);
                else if (cost >= known.GCost)
                    continue;
                _nodeInfo[neighbour] = new Info(cost, Grid.GetHeuristic(neighbour, target), current);
            }
        }

        return Path.Empty;
    }

    /// <summary>
    /// The source has no record, and the default gives it the cost of 0 that it needs.
    /// </summary>
    private Info GetInfo(Node node) => _nodeInfo.GetValueOrDefault(node);

    private Path RetracePath(Node startNode, Node endNode)
    {
        var nodes = new Stack<Node>();
        for (var node = endNode; node != startNode; node = GetInfo(node).Parent)
            nodes.Push(node);
        nodes.Push(startNode);
        // A stack is read from the last push, so the path runs from start to target. Equal ends
        // give a single node.
        return new Path([.. nodes], [.. nodes.Select(Grid.GetWorld)]);
    }

    private readonly record struct Info(int GCost, int HCost, Node Parent)
    {
        public int FCost => GCost + HCost;
    }
}
