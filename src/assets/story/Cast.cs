/*
 * Names the story's figures once, so that Storyboard and Poster can write them as bare words
 * through a static using. Each field holds an Actor on guard and without a veil, made around a
 * function that finds the figure and not around the figure itself. The pose and veil properties of
 * Actor return copies, so these shared instances never change: Alan.Strikes leaves Alan on guard
 * for the next page.
 */
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets.Story;

/// <summary>Everyone who appears in the story, by the name that it calls them.</summary>
internal static class Cast
{
    /// <summary>
    /// This one reads Figure.Hero and has no creature id. The read is inside the lambda, so it
    /// happens when a height or a mesh is asked for, not when the class is initialised.
    /// </summary>
    public static readonly Actor Lamplighter = new(() => Figure.Hero);
    /// <summary>
    /// Actor.Of only captures the id here. Figure.Of runs again at each read of Height and at each
    /// Build, so filling this list costs little, while laying out a page already looks up the
    /// figures on it.
    /// </summary>
    public static readonly Actor Ameria = Actor.Of(ElfArcherAmeria);
    public static readonly Actor Iliphar = Actor.Of(ElfArcherIliphar);
    public static readonly Actor Elorshin = Actor.Of(ElfAssasinElorshin);
    public static readonly Actor Griarvys = Actor.Of(ElfAssasinGriarvys);
    public static readonly Actor Sharaera = Actor.Of(ElfMageSharaera);
    public static readonly Actor Maelyrra = Actor.Of(ElfPriestMaelyrra);
    public static readonly Actor Morrygan = Actor.Of(ElfPriestMorrygan);
    public static readonly Actor Rarde = Actor.Of(ElfWarriorRarde);
    public static readonly Actor Saelihn = Actor.Of(ElfWarriorSaelihn);
    public static readonly Actor Milissa = Actor.Of(HumanArcherMilissa);
    public static readonly Actor Aveeta = Actor.Of(HumanAssasinAveeta);
    public static readonly Actor Canciss = Actor.Of(HumanAssasinCanciss);
    public static readonly Actor Averti = Actor.Of(HumanMageAverti);
    public static readonly Actor Mefasim = Actor.Of(HumanMageMefasim);
    public static readonly Actor Galahit = Actor.Of(HumanPriestGalahit);
    public static readonly Actor Palckare = Actor.Of(HumanPriestPalckare);
    public static readonly Actor Alan = Actor.Of(HumanWarriorAlan);
    public static readonly Actor Kivern = Actor.Of(HumanWarriorKivern);
    public static readonly Actor Dhorde = Actor.Of(OgreAcrherDhorde);
    public static readonly Actor Drehn = Actor.Of(OgreArcherDrehn);
    public static readonly Actor Malak = Actor.Of(OgreAssasinMalak);
    public static readonly Actor Bolgrod = Actor.Of(OgreMageBolgrod);
    public static readonly Actor Relun = Actor.Of(OgreMageRelun);
    public static readonly Actor Gabrahn = Actor.Of(OgrePriestGabrahn);
    public static readonly Actor ZalakDokh = Actor.Of(OgrePriestZalakDokh);
    public static readonly Actor ZezZok = Actor.Of(OgreWarriorZezZok);
    public static readonly Actor Gork = Actor.Of(OrcArcherGork);
    public static readonly Actor Karakhi = Actor.Of(OrcArcherKarakhi);
    public static readonly Actor Nakkhar = Actor.Of(OrcAssasinNakkhar);
    public static readonly Actor VarTakh = Actor.Of(OrcMageVarTakh);
    public static readonly Actor Marakh = Actor.Of(OrcPriestMarakh);
    public static readonly Actor PalakhTok = Actor.Of(OrcPriestPalakhTok);
    public static readonly Actor Daggurn = Actor.Of(OrcWarriorDaggurn);
    public static readonly Actor Garag = Actor.Of(OrcWarriorGarag);
    public static readonly Actor Tarrarr = Actor.Of(OrcWarriorTarrarr);
    public static readonly Actor Dabris = Actor.Of(MonsterAssasinDabris);
    public static readonly Actor Feixor = Actor.Of(MonsterAssasinFeixor);
    public static readonly Actor Fulgu = Actor.Of(MonsterWarriorFulgu);
    public static readonly Actor Kocyte = Actor.Of(MonsterWarriorKocyte);
    public static readonly Actor Whiff = Actor.Of(MonsterArcherWhiff);
    public static readonly Actor Zicular = Actor.Of(MonsterAssasinZicular);
}
