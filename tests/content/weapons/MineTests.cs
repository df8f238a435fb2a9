/*
 * Lays two mines and steps the game clock in uneven runs, to bracket when a mine harms a dummy
 * beside it and when one left alone goes off.
 */
using static Vexmarch.Content.Tests.Battlefield;

namespace Vexmarch.Content.Tests;

public sealed class MineTests : HostedTest
{
    public MineTests()
        : base(GameContent.Install(new() { Seed = 1 })) => Build();

    [Fact]
    public void AMineArmsInHalfASecondJumpsForAnotherAndLeftAloneGoesOffAfterTen()
    {
        var (touched, untouched) = (Lay(Vector3.Zero), Lay(new(20, 0, 0)));
        var victim = Spawn(Templates.Get("Dummy"), new(0, 0, 1));

        Host.Run(0.9f);
        Assert.Equal(DummyHealth, victim.currentHealth);
        Host.Run(0.2f);
        Assert.True(victim.currentHealth < DummyHealth);
        Assert.True(Gone(touched));

        // The clock goes from 1.1 to 9.8 seconds here and to 10.1 with the next run.
        Host.Run(8.7f);
        Assert.False(Gone(untouched));
        Host.Run(0.3f);
        Assert.True(Gone(untouched));
    }

    /// <summary>
    /// A spent mine may be destroyed or merely switched off, and either counts.
    /// </summary>
    static bool Gone(SceneObject mine) => !mine.Exists() || !mine.Active;

    static SceneObject Lay(Vector3 position)
    {
        var mine = Pool.Spawn(ClassAbilities.Mine, position);
        mine.Require<Bullet>().SetBullet(0, 0, 1000, 0, 0, Bullet.NoTarget);
        return mine;
    }
}
