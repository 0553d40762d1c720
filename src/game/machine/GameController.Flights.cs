namespace _UI.GameScript;

public sealed partial class GameController
{
    const int PiecesPerFlight = 6;
    const float FlightGapSeconds = 0.1f;
    const float FlightLegSeconds = 0.4f;

    public Transform startPos = null!;
    public Transform endPos = null!;
    public Transform gemEndPos = null!;
    public Transform parent = null!;
    public Template moneyPre = null!;
    public Template gemPre = null!;

    /// <summary>Sends a handful of coins to the cash counter.</summary>
    public void ShowMoney() => Timer.Ins.StartRoutine(Flight(moneyPre, endPos));

    /// <summary>Sends a handful of gems to the gem counter.</summary>
    public void ShowGem() => Timer.Ins.StartRoutine(Flight(gemPre, gemEndPos));

    void ShowGemIfGained(int before, int after)
    {
        if (after <= before)
            return;

        ShowGem();
        Sounds.Play(Sounds.Gem);
    }

    IEnumerator<Wait> Flight(Template template, Transform counter)
    {
        for (var i = 0; i < PiecesPerFlight; i++)
        {
            var piece = template.Instantiate(startPos.Position, parent).Transform;
            var landing = piece.Position + new Vector3(Chance.Between(-1, 1), Chance.Between(-1, 1), 0);

            // Counters travel with the camera, as the parent does, so a goal in its space holds while the player pans.
            var goal = parent.PointToLocal(counter.Position);
            piece.JumpTo(landing, height: 1, jumps: 2, FlightLegSeconds)
                .Then(() => piece.MoveLocalTo(goal, FlightLegSeconds).After(FlightGapSeconds).Then(piece.Owner.Destroy));
            yield return Wait.Seconds(FlightGapSeconds);
        }
    }
}
