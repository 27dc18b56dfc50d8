/*
 * Plays and takes back the energy, attack and block effects, each kind from its own EffectStock.
 * Init has to fill the stocks first; until then a request finds no free effect and shows nothing.
 */
namespace Holdline.Game.Battle;

/// <summary>The stocks of the three effects that a battle shows all the time.</summary>
public sealed class PoolEffect(Node parent)
{
    public required EffectStock effectEnergies;
    public required EffectStock effectAttacks;
    public required EffectStock effectBlocks;

    public void Init()
    {
        effectEnergies.Fill(parent);
        effectAttacks.Fill(parent);
        effectBlocks.Fill(parent);
    }

    public void SqawnEnergyEffect(Vector2 position) => effectEnergies.Play(position);

    public void SqawnAttackEffect(Vector2 position) => effectAttacks.Play(position);

    public void SqawnBlockEffect(Vector2 position) => effectBlocks.Play(position);

    /// <summary>
    /// Retire ignores an effect that is already switched off, so a second return does not queue it
    /// twice.
    /// </summary>
    public void DeSqawnEnergyEffect(EffectEnergy effect) => effectEnergies.Retire(effect);

    public void DeSqawnAttackEffect(EffectAttack effect) => effectAttacks.Retire(effect);

    public void DeSqawnBlockEffect(EffectBlock effect) => effectBlocks.Retire(effect);
}
