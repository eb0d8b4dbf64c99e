namespace TowerDefense.Game;

/// <summary>One tile of a walkable platform. It carries the scores of a search, so a graph holds one search at a time.</summary>
public sealed class NodeTD(Vector3 position = default, int id = 0)
{
    /// <summary>Row × tiles in a row + column.</summary>
    public int ID = id;
    public Vector3 pos = position;
    public NodeTD[] neighbourNode = [];
    public float[] neighbourCost = [];
    public NodeTD? parent;
    public bool walkable = true;

    // The cost from the start, the estimate to the end, and their sum.
    public float scoreG;
    public float scoreH;
    public float scoreF;

    public _ListStateTD listState;
    public float tempScoreG;

    public void SetNeighbour(List<NodeTD> arrNeighbour, List<float> arrCost) => (neighbourNode, neighbourCost) = ([.. arrNeighbour], [.. arrCost]);

    /// <summary>Scores the neighbours for a way that leads through this node to <paramref name="target"/>.</summary>
    public void ProcessNeighbour(Vector3 target)
    {
        for (var i = 0; i < neighbourNode.Length; i++)
        {
            var neighbour = neighbourNode[i];
            tempScoreG = scoreG + neighbourCost[i];
            if (neighbour.listState == _ListStateTD.Unassigned)
            {
                neighbour.scoreH = Vector3.Distance(neighbour.pos, target);
                neighbour.Follow(this);
            }
            else if (neighbour.listState == _ListStateTD.Open && neighbour.scoreG > tempScoreG)
            {
                neighbour.Follow(this);
            }
        }
    }

    private void Follow(NodeTD before)
    {
        parent = before;
        scoreG = before.tempScoreG;
        scoreF = scoreG + scoreH;
    }
}
