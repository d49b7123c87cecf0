using System.Numerics;
using System.Reflection;
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Game.Motion;
using Forkful.Game.Plate;
using Forkful.Game.Player;

namespace Forkful.Tests.Level;

/// <summary>
/// Who answers each message, with the argument its senders pass (none for a plain broadcast). A message with no
/// receiver does nothing at run time, so this table is where a lost receiver shows; a message sent for no one yet
/// would be listed with an empty set of receivers.
/// </summary>
public class MessagesTests
{
    private static readonly Dictionary<string, (Type? Argument, Type[] Receivers)> Routes = new()
    {
        [Messages.ActionButton] = (null, [typeof(all_buttons), typeof(b_shop), typeof(item_buy), typeof(music_on_off), typeof(shop_stats), typeof(sound_on_off)]),
        [Messages.ShowADS] = (null, [typeof(ADS_Billing)]),
        [Messages.ShowADSReward] = (typeof(string), [typeof(ADS_Billing)]),
        [Messages.ShowBar] = (typeof(int), [typeof(LevelBar5)]),
        [Messages.TimerReset] = (typeof(float), [typeof(TapFinger)]),
        [Messages.LevelStarted] = (null, [typeof(TapFinger)]),
        [Messages.LevelFinished] = (null, [typeof(TapFinger)]),
        [Messages.StageUp] = (null, [typeof(LevelMain)]),
        [Messages.Defeat] = (null, [typeof(LevelMain)]),
        [Messages.BossEatScore] = (typeof(Vector2), [typeof(LevelMain)]),
        [Messages.SetSpeedRotate] = (typeof(float), [typeof(RotateZ)]),
        [Messages.BotDo] = (typeof(GameObject), [typeof(OnPlayer)]),
        [Messages.Tap] = (typeof(RaycastHit), [typeof(OnPlayer)]),
        [Messages.ToTarget] = (typeof(GameObject), [typeof(vilka)]),
        [Messages.GetScore] = (typeof(int), [typeof(OnFood)]),
        [Messages.PlayerSkin] = (typeof(int), [typeof(SkinCollection)]),

        // Sent to the camera; the level controller waits for it to sound a won level's jingle on the last bite.
        [Messages.GotEat] = (null, [typeof(LevelMain)]),
    };

    public static TheoryData<string> Names => [.. Routes.Keys];

    [Fact]
    public void Every_message_is_in_the_table()
    {
        var declared = typeof(Messages).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (string)f.GetRawConstantValue()!);
        Assert.Equal(declared.Order(), Routes.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_message_is_answered_by_exactly_its_receivers(string message)
    {
        var (argument, receivers) = Routes[message];
        var answering = typeof(LevelMain).Assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && Answers(t, message, argument))
            .Select(t => t.Name);
        Assert.Equal(receivers.Select(t => t.Name).Order(), answering.Order());
    }

    // The broadcast's own rule: a method of that name taking nothing, or, when an argument is sent, one parameter it fits.
    private static bool Answers(Type type, string message, Type? argument) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == message)
            .Any(m => m.GetParameters() switch
            {
                [] => true,
                [var p] => argument is not null && (p.ParameterType.IsAssignableFrom(argument) || (IsNumber(argument) && IsNumber(p.ParameterType))),
                _ => false,
            });

    private static bool IsNumber(Type t) => t == typeof(int) || t == typeof(float) || t == typeof(double);
}
