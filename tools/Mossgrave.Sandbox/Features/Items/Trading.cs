/*
 * Plays the companion's side of a trade as a small state machine driven by client requests and a
 * timer. Handle opens the trade and records the player's changes, and each change calls Think,
 * which sets the moment of the partner's next answer. OnStep gives that answer: first it lays out
 * Goods, later it agrees. Whichever side accepts second triggers Finish, which checks the exchange
 * once more before moving anything. Partner is null when no trade is open, and the offers and
 * flags count only while it is set.
 */
namespace Mossgrave.Sandbox;

/// <summary>Any companion will trade: it lays out the same goods every time, and takes whatever it is offered for them.</summary>
public sealed class Trading : Feature
{
    private const int ThinkingMilliseconds = 700;

    private Offer mine = Offer.Nothing, theirs = Offer.Nothing;
    private bool haveIAccepted, haveTheyAccepted;
    /// <summary>
    /// Null when the partner has nothing to answer.
    /// </summary>
    private long? answerDue;

    public Trading(World world) : base(world)
    {
        On(PacketType.TRADE_REQUEST, Handle);
        world.Feature<Conversation>().AddTopic("trade", companion =>
        {
            Invite(companion);
            return "Let us see what you have.";
        });
    }

    public Offer Goods { get; set; } =
        Offer.Of(gold: 40, Pile.Of("Wolf Fang", 3), Pile.Of("Bramble Pie", 2), Pile.Of("Emberstone"));

    /// <summary>Whom the player is trading with.</summary>
    public Avatar? Partner { get; private set; }

    /// <summary>
    /// Opens nothing yet: the trade starts when the client's acceptance reaches Handle.
    /// </summary>
    public void Invite(Avatar from) => Send(Step(from, TradeAction.TRADE_INVITE));

    /// <summary>The partner walks away from the trade.</summary>
    public void Leave()
    {
        if (Partner is { } partner)
            Send(Step(partner, TradeAction.EXIT_TRADE));
        Partner = null;
    }

    protected internal override void OnSpawn() => Partner = null;

    protected internal override void OnStep()
    {
        // The negated comparison matters: comparing with a null answerDue gives false, so no
        // answer is given. World.Now < answerDue would be false too and let the step through.
        if (Partner is not { } partner || !(World.Now >= answerDue))
            return;

        answerDue = null;
        // After LayOutGoods both names refer to the same Offer, so this is true before the first
        // answer and again if Goods is replaced during the trade.
        if (theirs != Goods)
            LayOutGoods(partner);
        else if (haveIAccepted || mine.Gold > 0 || mine.Filled.Any())
            Agree(partner);
    }

    private static Message Step(Avatar by, TradeAction action) =>
        new Message(PacketType.TRADE_REQUEST).Int(by.Id).Byte((int)action);

    /// <summary>
    /// The order of the reads is the order on the wire. An acceptance carries the partner's side
    /// first and then the player's. An invitation replaces a trade in progress; the other actions
    /// count only when they name the current partner.
    /// </summary>
    private void Handle(Request request)
    {
        var (other, action) = (World.FindAvatar(request.Int()), (TradeAction)request.Byte());
        if (other is null || other == Player)
            return;

        if (action is TradeAction.TRADE_INVITE or TradeAction.TRADE_INVITE_ACCEPT)
            Open(other);
        else if (other != Partner)
            return;
        else if (action == TradeAction.UPDATE_TRADE)
            Change(other, Offer.Read(request, Player.Inventory));
        else if (action == TradeAction.ACCEPT_TRADE)
            Accept(other, shownAsTheirs: Offer.Read(request), shownAsMine: Offer.Read(request));
        else if (action == TradeAction.CANCEL_TRADE)
            Reconsider(other);
        else if (action == TradeAction.EXIT_TRADE)
            Partner = null;
    }

    private void Open(Avatar partner)
    {
        Partner = partner;
        mine = theirs = Offer.Nothing;
        haveIAccepted = haveTheyAccepted = false;
        Send(Step(partner, TradeAction.OPEN_TRADE).Text(partner.Name));
        Think();
    }

    private void LayOutGoods(Avatar partner)
    {
        theirs = Goods;
        Send(theirs.WriteTo(Step(partner, TradeAction.UPDATE_TRADE)));
        Reconsider(partner);
    }

    private void Change(Avatar partner, Offer offer)
    {
        mine = offer;
        Reconsider(partner);
    }

    /// <summary>Whatever changes voids both acceptances.</summary>
    private void Reconsider(Avatar partner)
    {
        // The client is told only if there was an acceptance to withdraw.
        if (haveIAccepted || haveTheyAccepted)
            Send(Step(partner, TradeAction.CANCEL_TRADE));
        haveIAccepted = haveTheyAccepted = false;
        Think();
    }

    /// <summary>
    /// Restarts the wait: a change at 0 and another at 500 bring the answer at 1200, not 700.
    /// </summary>
    private void Think() => answerDue = World.Now + ThinkingMilliseconds;

    private void Accept(Avatar partner, Offer shownAsTheirs, Offer shownAsMine)
    {
        // Set before the comparison so that, on a mismatch, Reconsider sees an acceptance and
        // sends the cancellation.
        haveIAccepted = true;
        // Both sides as the client showed them must match those held here, or the player would be
        // accepting an outdated offer. IsSameAs compares slot by slot, since offers read from a
        // request have lists of their own.
        if (!shownAsTheirs.IsSameAs(theirs) || !shownAsMine.IsSameAs(mine))
            Reconsider(partner);
        else if (haveTheyAccepted)
            Finish(partner);
        else
            Think();
    }

    private void Agree(Avatar partner)
    {
        haveTheyAccepted = true;
        Send(Step(partner, TradeAction.ACCEPT_TRADE));
        if (haveIAccepted)
            Finish(partner);
    }

    private void Finish(Avatar partner)
    {
        // Checked at the last moment, because gold and inventory may have changed since the offer
        // was made. On failure nothing has moved yet.
        if (!CanExchange())
        {
            World.Warn("The trade could not be completed.");
            Leave();
            return;
        }

        Player.Gold += theirs.Gold - mine.Gold;
        // The player's piles leave first, since CanExchange counted their slots as room for the
        // partner's goods.
        foreach (var (index, _) in mine.Filled)
            Player.Inventory.Take(index);
        foreach (var (_, pile) in theirs.Filled)
            Player.Inventory.Add(pile);

        Send(Step(partner, TradeAction.FINISH_TRADE));
        World.Feature<Chat>().Say(partner, ChatUI.Channel.Local, "A fair trade. Thank you!");
        Partner = null;
    }

    /// <summary>
    /// A slot must still hold exactly the pile offered, because Finish takes the whole slot. One
    /// empty slot and two offered piles make room for three goods.
    /// </summary>
    private bool CanExchange() =>
        mine.Gold >= 0 && mine.Gold <= Player.Gold
        && mine.Filled.All(slot => Player.Inventory[slot.Index] == slot.Pile)
        && Player.Inventory.Count(pile => pile.IsEmpty) + mine.Filled.Count() >= theirs.Filled.Count();
}
