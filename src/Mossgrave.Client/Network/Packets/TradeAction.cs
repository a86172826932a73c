namespace Mossgrave.Client;

/// <summary>The steps of a trade, as both sides send them.</summary>
public enum TradeAction
{
    TRADE_INVITE,
    TRADE_INVITE_ACCEPT,
    OPEN_TRADE,
    UPDATE_TRADE,
    ACCEPT_TRADE,
    CANCEL_TRADE,
    FINISH_TRADE,
    EXIT_TRADE,
}
