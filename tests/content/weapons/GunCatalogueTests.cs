/*
 * Checks that the guns agree with what the store sells and with the heat limit. The store's unlock
 * data says which weapons and modifications are on offer; each gun is then built, fitted with one
 * part at a time and compared with its stock state.
 */
namespace Vexmarch.Content.Tests;

public sealed class GunCatalogueTests() : HostedTest(GameContent.Install())
{
    public static TheoryData<int> Ids => [.. Guns.All.Select(gun => gun.Id)];

    [Fact]
    public void EveryWeaponThatTheStoreOffersModificationsForHasAGun()
    {
        var offered = Enumerable.Range(0, Guns.IdCount).Where(id => ItemUnlocksData.GetWeaponData(id).mtd.Length > 1);

        // Compares in order too, so the gun list has to be sorted by id.
        Assert.Equal(offered, Guns.All.Select(gun => gun.Id));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryModificationOnSaleShowsOrChangesTheRound(int id)
    {
        var (offers, socket) = (ItemUnlocksData.GetWeaponData(id), new SceneObject("Socket") { Active = false });
        var shooter = Guns.All.Single(gun => gun.Id == id).AddTo(socket);
        var customizer = shooter.Require<WeaponCustomizer>();
        var stock = Fit();

        // One part is fitted at a time. Barrels, lasers and sights may change anything in the
        // result, while rounds and paints have to change their own entry.
        Assert.All(OnSale(offers.bad), mod => Assert.NotEqual(stock, Fit(barrel: mod)));
        Assert.All(OnSale(offers.lsd), mod => Assert.NotEqual(stock, Fit(laser: mod)));
        Assert.All(OnSale(offers.tsd), mod => Assert.NotEqual(stock, Fit(sight: mod)));
        Assert.All(OnSale(offers.aad), mod => Assert.NotEqual(stock.Round, Fit(round: mod).Round));
        Assert.All(OnSale(offers.mtd), mod => Assert.NotEqual(stock.Paint, Fit(paint: mod).Paint));
        // Going back to stock has to restore everything; a damage bonus that piled up with each
        // fitting would show here.
        Assert.Equal(stock, Fit());

        // Only state 1 counts as on sale, and the position in the array is the modification's
        // number.
        static IEnumerable<int> OnSale(int[] states) => Enumerable.Range(0, states.Length).Where(mod => states[mod] == 1);

        (int Corners, float Damage, Template? Round, Material Paint) Fit(int barrel = 0, int laser = 0,
            int sight = 0, int round = 0, int paint = 0)
        {
            customizer.SetShooter(barrel, laser, sight, round, paint);
            var body = customizer.body!.Require<MeshRenderer>();
            return (body.Mesh!.Indices.Length, shooter.damage, (shooter as ShooterBullet)?.bulletPrefab, body.Material);
        }
    }

    [Fact]
    public void NoGunOverheatsBeforeItHasFiredTwoSecondsOrAClip()
    {
        const float Cooling = 0.31f, Lock = 1.1f;
        Assert.All(Guns.All.Select(gun => gun.Tuning), gun =>
        {
            // Two seconds of fire or one clip, whichever is fewer: 600 shots a minute give 20
            // shots. A clip of 0 sets no limit.
            var shots = MathF.Min(gun.Clip > 0 ? gun.Clip : float.MaxValue, MathF.Ceiling(gun.FireRate / 30));
            // Twenty shots have only 19 gaps to cool in: 19 * 0.1 s * 0.31 = 0.589, so each shot
            // may add just under (1.1 + 0.589) / 20 = 0.084.
            Assert.True(shots * gun.Heat - (shots - 1) * 60 / gun.FireRate * Cooling < Lock);
        });
    }
}
