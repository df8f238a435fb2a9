/*
 * Plays online matches against bare peers that send raw calls and states, and checks what the game
 * shows, scores and passes on. Most tests host a room, add a Guest and let SoldierOf give it an
 * actor, whose copy in this game is then examined. LocalState borrows the local soldier to write
 * states for that copy. The base class asserts on disposal that no fault was logged, so a test can
 * also fail after its last line.
 */
using Vexmarch.Rooms;
using static Vexmarch.Game.ChatMessage;
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Playtest.Tests;

public sealed class MatchTests : OnlineTest
{
    /// <summary>
    /// The view to which chat calls are addressed when peers send them.
    /// </summary>
    const int SpawnerView = 1;

    [Fact]
    public void KillsFillTheFeedAndTheBoardsUntilATeamWinsAndTheRoundRestarts()
    {
        Host(GameMode.TeamDeathmatch);
        var guest = Guest("Bo", RedTeam);
        Assert.Equal((BlueTeam, 8), (TeamId, Director.GetMaxScore()));

        myActivePlayer!.Require<CharacterStats>().TakeDamage(Bullet.DamageType.Melee, 9000, 1, default, default, 0, 0, guest.Actor);
        Game.Wait(0.5f);
        Assert.Equal("Bo", Scenes.Find<KillMessage>()!.killerText!.Text);
        // One death of a blue player is one point for red.
        Assert.Equal((1, 1), (myScoreCounter!.deaths, Director.TeamRedScore));

        // The limit is 8, so kills 1 to 7 wait just for the victim to vanish and the eighth waits
        // for the end of the game as well. The ninth comes after the end and must not count: 8
        // kills and 16,000 points remain, 2,000 for each. The counter also numbers each soldier,
        // so their views differ.
        for (var kills = 1; kills <= 9; kills++)
        {
            var victim = SoldierOf(guest, kills, RedTeam);
            // The guest owns the victim, so it reports the death itself and names the local player
            // as the killer.
            guest.Send.Call(victim.ActorId, "CharacterDeath", Routing.Others, PlayerId);
            guest.Send.Destroy(victim.ActorId);
            Net.Until(() => !victim.Exists() && (kills < 8 || ObjectFinder.GetGameManager()!.GameIsOver));
        }
        Game.Wait(0.5f);
        Assert.Equal((8, 16_000, 8), (myScoreCounter.kills, myScoreCounter.score, Director.TeamBlueScore));
        Assert.True(ObjectFinder.GetGameManager()!.Win);
        Assert.Equal(["Bo", "Ada"], Scenes.FindAll<ScoreRow>().Select(row => row.nameText.Text));

        // The second scene load is the new round. One score counter is left by then, reset to zero
        // kills.
        Net.Until(() => guest.Load == 2);
        Assert.Equal((0, false), (Assert.Single(NetworkScoreCounter.NetworkScoreCounters).kills, Director.GameOver));
    }

    [Fact]
    public void OrdersStayInTheTeamAndNobodySpeaksForAnother()
    {
        Host(GameMode.TeamDeathmatch);
        var enemy = Guest("Bo", RedTeam);
        // An order for the red team and a call under the local player's id must both stay hidden;
        // the emoticon may cross teams. It is sent last, so once it shows, the other two have had
        // their chance to appear.
        enemy.Send.Call(SpawnerView, "ChatRPC", Routing.Others, enemy.Actor, RedTeam, (int)ChatMessageType.Attack);
        enemy.Send.Call(SpawnerView, "ChatRPC", Routing.Others, PlayerId, BlueTeam, (int)ChatMessageType.Yes);
        enemy.Send.Call(SpawnerView, "ChatRPC", Routing.Others, enemy.Actor, RedTeam, (int)ChatMessageType.EmoticonAngry);
        Net.Until(() => Scenes.Find<ChatMessage>() is not null);

        Devices.Tap(Key.T);
        Game.Click("SayHelp");
        Assert.Equal(
            ["Ada: Need help!", "Bo: "], Scenes.FindAll<ChatMessage>().Select(row => $"{row.senderNameText.Text} {row.messageText.Text}"));
        Assert.False(NetworkMsgVisualizer.instance!.chatButton!.Interactable);
        // The arguments are sender, team and message. The call reaches the enemy's client as well,
        // so keeping orders within a team is up to the receiver.
        Net.Until(() => enemy.Lines($"Call {SpawnerView} ChatRPC(1,1,4)").Count == 1);

        Game.Wait(3);
        // The messages disappear and the chat button works again within these 3 seconds.
        Assert.True(Scenes.Find<ChatMessage>() is null && NetworkMsgVisualizer.instance.chatButton.Interactable);
    }

    [Fact]
    public void TheMasterHandsItsBotsToTheLowestPingAndTakesThemBackWhenThatPlayerLeaves()
    {
        Host(GameMode.Defence, seats: 4);
        var (silent, quick) = (Guest("Bo", RedTeam), Guest("Cy", RedTeam));
        // A ping of -1 is below any that can be measured, so this guest is the best candidate,
        // while the other has reported none.
        quick.Send.SetProperty(PingProperty, -1f);
        Game.Until(() => !RoomClient.IsMaster, "the hand-over", seconds: 30);
        // The hand-over has to come within the 30 seconds waited, but not before 25 seconds of
        // game time.
        Assert.InRange(Time.Now, 25, float.MaxValue);
        Net.Until(() => silent.Heard.Contains("Master 3"));

        // The list is kept so that the same bots can be checked again after the new master has
        // left; they belong to the room and not to a player.
        var bots = Scenes.FindAll<NetworkAgent>().Where(agent => agent.View.BelongsToRoom).ToList();
        Assert.True(bots.Count > 1 && bots.TrueForAll(bot => !bot.LocalControl));
        Net.Quit(quick);
        Net.Until(() => RoomClient.IsMaster);
        Assert.True(bots.TrueForAll(bot => bot.LocalControl));
        Assert.Equal(2, NetworkScoreManager.PlayersCount);

        Platform.Host.Suspend(paused: true);
        // Suspending the application ends the connection and stores the same notice, 1, as a lost
        // server does.
        Assert.Equal((false, 1), (RoomClient.IsConnected, Preferences.GetInt("DisconnectedMsg")));
    }

    [Fact]
    public void AnotherPlayerShowsTheirOwnLooksAndWeapons()
    {
        var gun = Guns.Primaries[^1].Id;
        Preferences.SetInt(ArmoryManager.primaryWeaponPrefsKey, gun);
        Preferences.SetInt(ArmoryManager.characterPrefsKey, 2);
        Host(GameMode.Defence);
        myActivePlayer!.Require<CharacterCustomizer>().SetCharacterMaterial(materialId: 0, headId: 5);

        // It comes late, so all that it can repeat is what the room has remembered.
        using var echo = new Echo(ServerAddress.ThisMachine with { Port = Net.Port }, RoomClient.Room!.Name);
        // The echo has to be pumped with each step of the game, or it would get no messages while
        // Game.Until waits.
        Game.Stepped += echo.Pump;
        // Searched anew at each call, because the copy does not exist at first. A null result
        // never equals the gun's id, so the wait below simply goes on.
        SceneObject? Copy() => CharacterStats.searhableCharacters.Find(actor => actor.scPlayerId == Echo.Actor)?.SceneObject;
        Game.Until(() => Copy()?.Require<WeaponManager>().ActiveWeaponNum == gun, "the copy's gun");
        Assert.Equal((myActivePlayer!.Template, 5), (Copy()!.Template, Copy()!.Require<CharacterCustomizer>().HeadId));
    }

    [Fact]
    public void NoNumberThatAnotherClientSendsIsTrustedAsAnIndex()
    {
        Host(GameMode.Deathmatch);
        var guest = Guest("Bo");
        var number = 0;
        // The range runs over both ends of int, a negative and several positive numbers. The loop
        // has no assertions of its own: a bad lookup would surface as a logged fault when the test
        // is disposed, or as a failed wait.
        foreach (var wild in (int[])[int.MinValue, -1, 7, 99, 400, 699, int.MaxValue])
        {
            var copy = SoldierOf(guest, ++number, wild);
            void Call(string procedure, params ReadOnlySpan<WireValue> arguments) =>
                guest.Send.Call(copy.ActorId, procedure, Routing.Others, arguments);

            Call("SetCharacterDataRPC", wild, wild);
            Call("SetAbilityDataRPC", wild, wild);
            Call("SetWeaponDataRPC", wild, 0, 0, 0, 0, 0);
            // A valid gun id here lets the wild values in the remaining arguments be reached, even
            // if the call above is dropped for its unknown id.
            Call("SetWeaponDataRPC", Guns.Primaries[0].Id, wild, wild, wild, wild, wild);
            Call("ShootLightRPC", true, wild);
            Call("ShootRPC", false, wild, default(Quaternion), Vector3.One, wild);
            Call("ActionRPC", wild, 0f, 0f);
            Call("ActionRPC", (int)ActionsController.ActionType.Melee, (float)wild, (float)wild);
            guest.Send.Call(SpawnerView, "ChatRPC", Routing.Others, guest.Actor, TeamId, wild);
            guest.Send.State(guest.Actor * Protocol.ViewsPerActor, new WireWriter().Int(wild).Int(wild).Int(0).Int(wild).Written);

            var agent = myActivePlayer!.Require<NetworkAgent>();
            // The local agent briefly takes the wild values so that LocalState writes them in the
            // right layout. The real weapon is kept here and put back, with the shooting flag,
            // before the game runs on.
            var held = agent.ActiveVeaponNum;
            (agent.ActiveVeaponNum, agent.LookAtTargetId, agent.Shooting) = (wild, wild, true);
            guest.Send.State(copy.ActorId, LocalState());
            (agent.ActiveVeaponNum, agent.Shooting) = (held, false);
            // Gives the copy time to act on the values before it dies.
            Game.Wait(0.5f);
            Call("CharacterDeath", wild);
            guest.Send.Destroy(copy.ActorId);
        }
        Devices.Tap(Key.Escape);
        // Both players must still have a row after all the bad calls.
        Game.Until(() => Scenes.FindAll<ScoreRow>().Length == 2, "the scoreboard");
    }

    [Fact]
    public void ATeamChangeSwapsTheBasesBarsAndAnUnknownSceneIsNotLoaded()
    {
        Host(GameMode.TeamAssault);
        var spawner = ObjectFinder.GetPlayerSpawner()!;
        Game.Until(() => CharacterStats.searhableCharacters.Count(actor => actor.scIsBase) == 2, "the bases");

        foreach (var team in new[] { RedTeam, BlueTeam })
        {
            spawner.SetTeam(team);
            // False sorts before true, so the base of the player's own team comes first. The
            // expected pair is therefore the ally's bar and then the enemy's, for either team.
            var bars = CharacterStats.searhableCharacters.Where(actor => actor.scIsBase)
                .OrderBy(actor => actor.scTeamId != team).Select(actor => actor.csCharacterStats.HealthSlider);
            Assert.Equal([ObjectFinder.GetAllyHealthSlidery(), ObjectFinder.GetEnemyBaseHealthSlider()], bars);
        }

        spawner.LoadMyScene("nowhere");
        // The message queue still runs, so the unknown name has not begun a load.
        Assert.True(RoomClient.QueueRunning);
    }

    [Fact]
    public void AMatchOnlinePlaysOnWhileTheWindowHasNoFocus()
    {
        Host(GameMode.Deathmatch);
        Devices.SetFocus(false);
        Game.Wait(1);
        // Offline the same loss of focus pauses the match; online the time scale stays 1.
        Assert.Equal((UIScreen.UIScreenType.GameMainUI, 1f), (Playthrough.Showing, Time.Scale));
        Devices.SetFocus(true);
    }

    [Fact]
    public void ADeathmatchRespawnIsAtThePointFarthestFromTheEnemy()
    {
        Host(GameMode.Deathmatch);
        var guest = Guest("Bo");
        var enemy = SoldierOf(guest, 1, guest.Actor).Transform;
        var points = Scenes.FindAllByTag(RespawnTag).Select(point => point.Transform.Position).ToList();

        foreach (var point in points)
        {
            enemy.Position = point;
            // Distances are compared and not the points themselves, so either of two equally far
            // points is accepted.
            Assert.Equal(points.Max(other => Vector3.Distance(other, point)), Vector3.Distance(GetSpawnTransform().Position, point));
        }
    }

    [Fact]
    public void ACopyAimsByItsAnglesUntilItNamesATarget()
    {
        Host(GameMode.Deathmatch);
        var guest = Guest("Bo");
        var copy = SoldierOf(guest, 1, guest.Actor);
        var (parts, me) = (copy.Require<ComponentFinder>(), myActivePlayer!.Require<SearchableCharacter>());

        (copy.WeaponPlatformVerticalRotation, copy.WeaponPlatformHorizontallRotation) = (20, 130);
        Game.Wait(0.5f);
        Assert.InRange(Maths.Angle(parts.weaponPlatformVertical!.Forward, Quaternion.Euler(20, 130, 0) * Vector3.Forward), 0, 1);

        (copy.LookAtTargetId, copy.LookAtTargetIdCompensationV3) = (me.characterId, Vector3.Up);
        Game.Wait(0.5f);
        // The angles of 20 and 130 are still set, but with a target named the gun points from its
        // socket to the target's aim point, raised by the compensation sent with it.
        var line = me.aimAtTransform.Position + Vector3.Up - parts.gunSocket!.Position;
        Assert.InRange(Maths.Angle(parts.weaponPlatformVertical.Forward, line), 0, 1);
    }

    [Fact]
    public void ACopyJumpsToItsFirstPositionRunsAheadOfItsLastAndRestsExactly()
    {
        Host(GameMode.Deathmatch);
        var guest = Guest("Bo");
        var copy = SoldierOf(guest, 1, guest.Actor);
        // Positions travel on a grid, and a copy at rest sits exactly on the point of it that it heard.
        var start = OnTheGrid(myActivePlayer!.Transform.Position);

        Report(start, speed: 5);
        Assert.Equal(start, copy.Transform.Position);
        // The copy has heard of a third of a unit but has to pass 0.4, so it must run on by itself
        // from its speed. The speed differs slightly from the last 5 because Report waits for the
        // new value; an equal one would end that wait before the state had arrived.
        Report(start + Vector3.Right / 3, speed: 5.01f);
        Net.Until(() => copy.Transform.Position.X > start.X + 0.4f);
        // Speed 0 stops the running ahead, and the copy has to return to exactly the position it
        // was told.
        Report(start + Vector3.Right, speed: 0);
        Assert.Equal(start + Vector3.Right, copy.Transform.Position);

        void Report(Vector3 position, float speed)
        {
            // The local soldier is moved and given the speed just so that LocalState writes them;
            // the state is then sent under the copy's id.
            var mover = myActivePlayer!.Require<NetworkTransformAgent>();
            (mover.Transform.Position, mover.LinearMovingSpeed) = (position, speed);
            guest.Send.State(copy.ActorId, LocalState());
            Net.Until(() => copy.Require<NetworkTransformAgent>().LinearMovingSpeed == speed);
        }
    }

    static Vector3 OnTheGrid(Vector3 position) => new(Snap(position.X), Snap(position.Y), Snap(position.Z));

    /// <summary>
    /// Converting to steps and back gives the value that a receiver ends up with, so positions can
    /// be compared exactly and without a tolerance.
    /// </summary>
    static float Snap(float coordinate) => Compact.FromSteps(Compact.ToSteps(coordinate));

    /// <summary>The local soldier is of the same template as a guest's, so its own streams give the layout.</summary>
    static ReadOnlySpan<byte> LocalState()
    {
        var (state, stream) = (new WireWriter(), new StateStream());
        // The components write one after another into the same buffer, so their order in GetAll is
        // part of the layout that the receiving copy reads.
        foreach (var component in myActivePlayer!.GetAll<NetworkComponent>())
            component.OnSerializeView(stream.Writing(state));
        return state.Written;
    }
}
