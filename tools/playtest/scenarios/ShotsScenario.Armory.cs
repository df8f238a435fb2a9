namespace Vexmarch.Playtest;

sealed partial class ShotsScenario
{
    /// <summary>From the armory's main view and back.</summary>
    static void TourArmory(Playthrough game, Album album)
    {
        foreach (var category in ArmoryCategory.All)
        {
            game.Click($"{category.Tab}Tab");
            if (category.Tab == ArmoryManager.ItemType.Primary)
            {
                game.Click("ModifyItem");
                game.Click("NextMod");
                Take("modifications");
                game.Click("Back");
            }
            game.Click($"{category.Tab}Item{Prices.OnSale(category).Last().id}");
            Take($"{category.Tab}");
            game.Click("Back");
        }

        void Take(string view)
        {
            // The camera is still gliding.
            game.Wait(1);
            album.Take($"armory {view}");
        }
    }

    /// <summary>Each comes up only at its moment, so each is shown directly.</summary>
    static void TourOffers(Album album)
    {
        foreach (var panel in new[] { BulletManager.Instance!.bulletPanel, PubHaoping._Instance!.haoping })
        {
            panel.Active = true;
            album.TakeSettled($"offer {panel.Name}");
            panel.Active = false;
        }
    }
}
