/*
 * Plays through the sandbox with the mangler listening, so that it has whole messages to damage
 * later. It listens from before the world is entered, then through work, a fight and every
 * situation, because each draws different messages from the server. The last few messages are
 * handed to the mangler directly. DamagedFrameTests requires every inbound id to be known
 * afterwards, so a new kind of message must be provoked or built here.
 */
namespace Mossgrave.Client.Tests;

/// <summary>Plays for a while, to hear how each message looks when it is whole.</summary>
internal static class Eavesdropping
{
    public static void Teach(FrameMangler mangler)
    {
        using var play = TitleSteps.AtSignIn().Hurried();
        play.World.Sending += mangler.Learn;
        play.EnterWorld();

        Work(play);
        Fight(play);
        foreach (Situation situation in Situation.All)
        {
            situation.BringAbout(play);
            play.Hero.Health = play.Hero.MaxHealth;
            play.EscapeAndWalk();
        }

        LoginServer login = play.Sandbox.Login;
        mangler.Learn(login.AccountReply());
        mangler.Learn(new Message(PacketType.GAMESERVER_LOGIN_REPLY).Text(login.TicketFor(play.Hero)));
        mangler.Learn(new Message(PacketType.CHARACTED_CREATED).Int(9).Text("Ann").Bytes([3, 1, 0, 2, 0, 0, 1]).Int(100));
        mangler.Learn(new Message(PacketType.LOGOUT).Text("Bye"));
        mangler.Learn(new Message(PacketType.OLD_VERSION).Text("2.0"));
    }

    private static void Work(Playtest play)
    {
        Do(play, "mining", () => play.Until(() => play.Heard("NodeBreak")));
        Do(play, "crafting", () =>
        {
            // The ore must have reached the client before crafting starts, hence the wait.
            play.Hero.Receive(Pile.Of("Copper Ore", 10));
            play.Settle();
            play.CraftAndTake();
        });
        Do(play, "shop", () => Network.send(new NpcShopSellRequest(play.World.Feature<Townsfolk>().Shopkeeper.Id, 0)));
        Do(play, "purchase", play.ConfirmPurchase);
        var points = new Dictionary<Talent, int> { [Talent.HEALTH] = 1 };
        Do(play, "talents", () => Network.send(new SpendTalentPointsRequest(points)));
        Do(play, "public list", () => Network.send(new GetPlayerListUpdate(1)));
        play.World.Feature<Townsfolk>().SetNotice(play.World.Feature<Townsfolk>().Elder, true);
        play.World.Toast("Well done!", alsoInChat: true);
    }

    private static void Fight(Playtest play) => Do(play, "fight", () =>
    {
        Ability[] abilities = [Ability.SELF_HEAL, Ability.HELL_FIRE, Ability.FREEZE, Ability.SHURIKEN_STORM];
        play.World.Feature<Abilities>().Teach([.. abilities.Select(ability => new AbilityCharges(ability, 2, 1000))]);
        foreach (Ability ability in abilities)
            Network.send(new TriggerAbilityRequest(ability, Direction.East, play.Hero.Position + new Vector2(24, 0)));
        // Last throws when nothing lies on the ground, so the fight must have left an item there.
        Network.send(new PickupItemRequest(Game.game.worldItems.Keys.Last()));
        play.Seconds(2);
    });

    /// <summary>
    /// The walk afterwards also lets time pass, so late answers are heard before the next situation
    /// begins.
    /// </summary>
    private static void Do(Playtest play, string situation, Action deed)
    {
        Situation.Called(situation).BringAbout(play);
        deed();
        play.EscapeAndWalk();
    }
}
