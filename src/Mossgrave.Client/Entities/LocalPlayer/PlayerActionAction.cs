namespace Mossgrave.Client;

/// <summary>One predicted movement step, kept until the server acknowledges its number.</summary>
public record struct PlayerActionAction(int entityId, int sequenceNumber, Vector3 posChange)
{
    public ActionType actionType { get; set; }

    public enum ActionType
    {
        MOVE,
        ATTACK,
    }
}
