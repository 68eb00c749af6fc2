"""Order icons (64x64, named as the items of an order) and whole-item icons (80x80)."""
from food import (
    bun_bottom, bun_top, hotdog_bun, hotdog_bun_top, ketchup_zigzag, lettuce_layer, lettuce_leaf, onion_ring,
    patty_side, patty_top, sausage, tomato_layer, tomato_slice)
from parts import fitted, icon
from bowls import ketchup_bottle_draw
from cake import cake_slice
from drinks import full_cup
from fryer import fries_carton


def i_lettuce(s):
    lettuce_leaf(s, 36, 26, 21, 14, 20, 2.0)
    lettuce_leaf(s, 28, 38, 23, 16, -15, 0.5)


def i_tomato(s):
    tomato_slice(s, 24, 25, 19, 14)
    tomato_slice(s, 40, 39, 19, 14)


def i_onion(s):
    onion_ring(s, 24, 26, 16, 11, -15)
    onion_ring(s, 40, 39, 16, 11, 12)


def i_sausage(s):
    s.open(transform="rotate(-18 32 32)")
    sausage(s, 3, 21, 58, 22, "cooked")
    s.close()


def burger_icon(s):
    bun_bottom(s, 6, 52, 68, 24)
    patty_side(s, 8, 45, 64, 17)
    lettuce_layer(s, 3, 39, 74, 13)
    tomato_layer(s, 7, 33, 66, 11)
    bun_top(s, 6, 4, 68, 36)


def hotdog_icon(s):
    s.open(transform="rotate(-14 40 40)")
    hotdog_bun_top(s, 4, 20, 72, 20)
    hotdog_bun(s, 3, 38, 74, 30)
    sausage(s, 5, 32, 70, 18, "cooked", bend=2)
    ketchup_zigzag(s, 12, 31, 56, 10, n=6)
    s.close()


SPRITES = {
    "Bun": icon("order icon: lower burger bun", lambda s: bun_bottom(s, 4, 20, 56, 26)),
    "B-U": icon("order icon: upper bun with sesame", lambda s: bun_top(s, 4, 13, 56, 38)),
    "Patty": icon("order icon: cooked patty", lambda s: patty_top(s, 3, 11, 58, 42, "cooked")),
    "Lettuce": icon("order icon: lettuce leaves", i_lettuce),
    "Tomato": icon("order icon: two tomato slices", i_tomato),
    "Onion": icon("order icon: onion rings", i_onion),
    "Hot Dog Bun": icon("order icon: lower hot-dog bun", lambda s: hotdog_bun(s, 3, 18, 58, 28)),
    "B-F": icon("order icon: upper hot-dog bun", lambda s: hotdog_bun_top(s, 3, 20, 58, 22)),
    "Sausage": icon("order icon: cooked sausage", i_sausage),
    "Ketchup": icon("order icon: ketchup bottle",
                    fitted(ketchup_bottle_draw, 0.56, 25, 50, rot=14, cx=25, cy=50)),
    "Fries": icon("order icon: fries carton", fitted(fries_carton, 0.76, 30, 41)),
    **{name: icon("order icon: cup of " + what, fitted(lambda s, kind=kind: full_cup(s, kind), 0.73, 28, 43))
       for name, kind, what in (("Cola", "cola", "cola"), ("Orange Juice", "orange", "orange juice"),
                                ("Lemonade", "lemonade", "lemonade"))},
    "Cake": icon("order icon: slice of cake", fitted(cake_slice, 0.69, 45, 42, at=(32, 33))),
    "burger_icon": icon("whole burger: bun, patty, lettuce, tomato, sesame top", burger_icon, 80),
    "hotdog_icon": icon("whole hot dog: bun, sausage, ketchup zig-zag", hotdog_icon, 80),
}
