/*
 * Holds the link between a radar marker and the actor it stands for. Radar spawns the marker from
 * the pool, calls Initialize to bind and style it, then Place on each frame, and Release once the
 * target no longer needs it. ReInitialize repeats the styling for the same actor.
 */
using static Vexmarch.Game.SearchableCharacter;

namespace Vexmarch.Game;

/// <summary>One actor's marker on the radar: shaped by its kind and coloured by its side.</summary>
public sealed class RadarArrow : Component
{
    const int NeutralTeam = -999;

    public Colour allyColor, enemyColor, neutralColor;
    public Texture? defaultBigSprite, baseSprite, itemSpriteSmall;
    public Transform? myTargetTransform;

    Radar? myRadar;
    SearchableCharacter? mySearchableCharacter;

    public void Initialize(SearchableCharacter searchableCharacter, Radar radar)
    {
        (mySearchableCharacter, myRadar, myTargetTransform) = (searchableCharacter, radar, searchableCharacter.scTransform);
        var image = Require<Image>();
        image.Picture = searchableCharacter.searchableCharacterType switch
        {
            SearchableCharacterType.Player or SearchableCharacterType.Boss => defaultBigSprite,
            SearchableCharacterType.Base => baseSprite,
            _ => itemSpriteSmall,
        };
        var team = searchableCharacter.scTeamId;
        // Neutral is tested first, then the player's team as it is now. The colour is not updated
        // later, so a change of team needs ReInitialize.
        image.Colour = team == NeutralTeam ? neutralColor : team == PlayerSpawner.TeamId ? allyColor : enemyColor;
    }

    /// <summary>Goes back to the pool; the actor, should it come back into view, gets a marker anew.</summary>
    public void Release()
    {
        // Radar skips actors that still have a marker, so this reference must go before the actor
        // can get a new one. A newer marker's reference is left alone.
        if (mySearchableCharacter.Live() is { } actor && actor.ScRadarArrow == this) actor.ScRadarArrow = null;
        (mySearchableCharacter, myRadar, myTargetTransform) = (null, null, null);
        Pool.Recycle(SceneObject);
    }

    public void ReInitialize()
    {
        // A released marker has null references and stays as it is.
        if (mySearchableCharacter.Exists() && myRadar.Exists()) Initialize(mySearchableCharacter, myRadar);
    }

    public void Place(Vector2 offset, float rotation)
    {
        var widget = Require<Widget>();
        (widget.Offset, widget.Rotation) = (offset, rotation);
    }
}
