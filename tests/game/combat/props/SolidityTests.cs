using System.Numerics;
using Quarlton.Content;

namespace Quarlton.Tests.Combat;

public class SolidityTests
{
    [Fact]
    public void The_bars_props_lie_still_and_no_weapon_thrown_in_it_gets_out() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        Bar.SendRegularsHome();
        List<(Body Body, Vector3 Place)> props =
            [.. Stage.FindAll<Body>().Where(body => !body.Object.IsWithin(Bar.Me.Object)).Select(body => (body, body.Position))];
        pilot.Seconds(4);
        Assert.All(props, prop => Assert.True(
            prop.Body.IsAsleep && Vector3.Distance(prop.Body.Position, prop.Place) < 0.05f, $"{prop.Body.Object} at {prop.Place} moves."));

        List<Weapon> thrown = [];
        for (int i = 0; i < 200; i++, pilot.Frames(3))
        {
            thrown.Add((i % 2 == 0 ? Weapons.Easy : Weapons.Hard).GetRandom()!.Spawn(new Vector3(Dice.Range(-3f, 3), 1.6f, 1)));
            thrown[^1].Throw(Turn.Euler(Dice.Range(-80f, 60), Dice.Range(0f, 360), 0).Apply(Vector3.UnitZ) * 650);
        }

        pilot.Seconds(4);
        Assert.All(thrown, each => Assert.True(IsIndoors(each.Transform.Position), $"{each.Object} is at {each.Transform.Position}."));
    });

    [Fact]
    public void Every_regular_finds_the_player_in_the_back_room() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        Bar.Me.Transform.Position = new Vector3(-15, 0.9f, 2.5f);
        EntityManager.Provoke();
        for (int frame = 0; frame < 25 * 60; frame++, pilot.Frames())
            Bar.Me.SetHealth(1);

        Assert.True(IsIndoors(Bar.Me.Transform.Position));
        Assert.All(Bar.Standing, patron => Assert.InRange(Vector3.Distance(patron.Transform.Position, Bar.Me.Transform.Position), 1, 4.5f));
    });

    private static bool IsIndoors(Vector3 point) =>
        point.Y > 0 && Casts.Ray(point, Vector3.UnitY, 5, LayerSet.Of(Layers.Default), out _)
        && Casts.Ray(point, -Vector3.UnitY, 5, LayerSet.Of(Layers.Default), out _);
}
