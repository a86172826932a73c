namespace Mossgrave.Client;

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
