namespace Kelvaro2.Assets;

/// <summary>The drawings that icons are made of. Each is the group of that id in one of the files under icons/drawings.</summary>
public enum Glyph
{
    // Weapons, armour and gear
    Blade, Sword, Swords, Dagger, Axe, Hammer, Mace, Spear, Shaft, Arrow, Arrows, Bow, Shield, Buckler, BrokenShield, Tower, Helm,
    Armor, Boot, Banner, Horn, Crown, Staff, Chain, Trap, Target, Scales, Hourglass, Chalice, Flask, Book, Mirror, Dice, Tomb,

    // Bodies, beasts and plants
    Fist, Hand, Heart, BrokenHeart, Skull, Demon, Ghost, Eye, Fangs, Claws, Paw, Wing, Feather, Snake, Shell, Leaf, Tree, Roots, Clover,
    Drop, Blood, Allies,

    // Elements and signs
    Flame, Comet, Snowflake, Icicles, Bolt, Storm, Sun, Moon, Sparkle, Burst, Quake, Stun, Star, TintedStar, Spiral, Portal, Swap, Return,
    Haste, Wind, Wave, Cross, Ankh, Orb, Crystal, Rune, Bubble, Mute, Sleep, Question,

    // Currencies, stones and wares
    Coin, Coins, Ingot, Ingots, Gem, Scroll, Challenge, SpellScroll, Tome, Rock, Runestone, Pearl, Keepsake, Obsidian, Pouch, Token,
    Shard, Laurel, Chest, Crate, Trophy, Mug, Map, Gift, Letter, Anvil,

    // Signs for buttons and marks
    Back, Next, Previous, Up, Down, Close, Check, Plus, Minus, Help, Info, Gear, Lock, Unlock, Play, Pause, Forward, Refresh,
    Search, Chat, Send, Pencil, Copy, Person, Clock, Calendar, Chart, Door, Speaker, Note, Globe, Trash, Pointer,
}
